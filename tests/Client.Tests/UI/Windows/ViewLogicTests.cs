using System.Reflection;

using Zyr.Client.Tests.Core;

namespace Zyr.Client.Tests.UI.Windows;

/// <summary>
/// A view shows what its mediator gives it: only the mediator reads proxies and sends requests. The views below still do some of
/// that themselves; the list may only shrink, and a view that is not on it may not start.
/// </summary>
public class ViewLogicTests
{
    private static readonly HashSet<string> StillReadingProxies =
    [
        "ActivityBuilding", "AttackMonsterView", "BigShip", "BuffItemListView", "BuffSubItemListView",
        "BuildingGoddess", "BuyItemWindow", "ChangePlayerNameWindow", "Chrome", "City", "CityBlackMarket", "CityRssInfoList",
        "CityRssNavigation", "CityTrapInfoView", "CityTroopInfoView", "CityWishTree", "ExploreView",
        "FastUseItemWindow", "GetAndUseItemWindow", "GpsBoardView", "HospitalListView", "MainGame", "Map", "MapBarbarianCampView",
        "MapGatherInfo", "MapResideInfo", "MapResourceInfo", "MapTowerNavigation", "MarketView", "MenuList", "PlayerInfoView",
        "PlayerItemListView", "PlayerLevelupView", "QuickShop", "ResearchBoardView", "ResearchInfoView", "SelectTroopList",
        "SettingsAccountBindView", "SettingsAccountView", "SettingsNotificationsView", "SkillInfoWindow", "SkillNavigation",
        "SpeedupItemWindow", "StorageBoxListView", "StoreNavigation", "TrapInfoView", "TrapView", "TroopInfo", "TroopList",
        "WallDefenseView", "ZyrFrame", "ZyrScreen",
    ];

    [Fact]
    public void Only_the_views_on_the_list_read_proxies_or_send_and_every_one_listed_still_does()
    {
        var views = typeof(ZyrContent).Assembly.GetTypes().Where(type => type.GetCustomAttribute<RegisterAttribute>() is not null).ToList();
        var offenders = views.Where(view => ProxiesTouched(view).Any())
            .ToDictionary(view => view.Name, view => ProxiesTouched(view).First());

        var newOnes = offenders.Where(entry => !StillReadingProxies.Contains(entry.Key)).Select(entry => $"{entry.Key} uses {entry.Value}");
        var mended = StillReadingProxies.Where(name => !offenders.ContainsKey(name)).ToList();
        Assert.Equal([], newOnes);
        Assert.Equal([], mended);
    }

    [Fact]
    public void A_view_that_reads_a_proxy_in_a_lambda_or_a_nested_type_is_caught()
    {
        Assert.Contains("PlayerProxy.get_Instance", ProxiesTouched(typeof(Planted)));
        Assert.Contains("NetProxy.get_Instance", ProxiesTouched(typeof(Planted)));
        Assert.Empty(ProxiesTouched(typeof(Innocent)));
    }

    /// <summary>The members of proxies that a type's own code, its lambdas and its nested types use.</summary>
    private static IEnumerable<string> ProxiesTouched(Type type)
    {
        const BindingFlags All = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static
            | BindingFlags.DeclaredOnly;
        var bodies = type.GetMethods(All).Cast<MethodBase>().Concat(type.GetConstructors(All));
        foreach (var member in bodies.SelectMany(MembersUsed))
        {
            if (member.DeclaringType is { } owner && typeof(Proxy).IsAssignableFrom(owner))
                yield return $"{owner.Name}.{member.Name}";
        }
        foreach (var nested in type.GetNestedTypes(All).SelectMany(ProxiesTouched))
            yield return nested;
    }

    private static IEnumerable<MemberInfo> MembersUsed(MethodBase method) =>
        Instructions.Of(method).Select(instruction => instruction.Operand).OfType<MemberInfo>().Where(member => member is not Type);

    // Shows a building and a text, which are no proxies.
    private sealed class Innocent(BuildingVO building)
    {
        public string Shown => $"{I18n.T("common.level")} {building.level}";
    }

    // Reads a proxy only inside a lambda and a nested type, where a check of the class's own methods would miss it.
    private sealed class Planted
    {
        private readonly Func<bool> ready = () => PlayerProxy.Instance.FTEComplete;

        public bool Ready => ready();

        private static class Inner
        {
            public static object Net() => NetProxy.Instance;
        }
    }
}
