/*
 * On a lord's stirring, each handler filters the store table down to rows that can be paid for,
 * draws one at random and proposes a single unit at the table's price; neither touches funds,
 * loyalty or stock itself.
 */
using ZyrClient;

namespace Zyr.LocalServer;

/// <summary>Officers stock the alliance store from the catalogue; members spend their loyalty there.</summary>
internal static class StoreConduct
{
    [On]
    private static void Stock(Stirring stirring)
    {
        if (stirring.Alliance is not { } alliance || stirring.Lord.Rank < AlliancePosition.R4) return;
        var funds = alliance.World.Peek<Charter>(alliance.Id).Funds;
        // A price equal to the funds still passes: with 500 in funds, a row at 500 stays and one
        // at 501 drops out.
        var affordable = stirring.World.Tables.allianceStoreGDS
            .Where(row => row.CATALOG_TAB >= AllianceStore.FirstCatalogTab && row.FUNDS_PRICE <= funds).ToList();
        if (affordable.Count == 0) return;
        var row = affordable[stirring.Chance.Next(affordable.Count)];
        stirring.Propose(new AllianceStoreRestockRequest { alliance_id = alliance.Id, item = row.ID, count = 1, point = row.FUNDS_PRICE }, 1);
    }

    [On]
    private static void Buy(Stirring stirring)
    {
        if (stirring.Alliance is not { } alliance) return;
        var (loyalty, stock) = (stirring.Lord.Peek<Lord>().Loyalty, stirring.World.Peek<AllianceStock>(alliance.Id).Counts);
        // Rows of the always-sold tab need no stock entry; others must have their ID among the
        // alliance's counts.
        var wanted = stirring.World.Tables.allianceStoreGDS
            .Where(row => row.LOYALTY_PRICE <= loyalty && (row.CATALOG_TAB == AllianceStore.AlwaysSold || stock.ContainsKey(row.ID)))
            .ToList();
        // The draw below would fail on an empty list.
        if (wanted.Count == 0) return;
        var row = wanted[stirring.Chance.Next(wanted.Count)];
        stirring.Propose(new AllianceStoreBuyRequest { alliance_id = alliance.Id, item = row.ID, count = 1, point = row.LOYALTY_PRICE }, 1);
    }
}
