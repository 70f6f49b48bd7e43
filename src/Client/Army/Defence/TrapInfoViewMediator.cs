/*
 * Connects the trap window to the model and the server. The view raises one event for a normal
 * order, one for an instant order and one for a changed order; the first two become NetProxy
 * requests and the third is answered with a gold price. Worker and trap notifications hand the
 * view the trap from the city again, while a resource change only has the proposed count worked
 * out anew.
 */
namespace Zyr.Army;

/// <summary>Builds traps, or leads the player to the resource that is short.</summary>
public sealed class TrapInfoViewMediator(TrapInfoView view) : ZyrContentMediator<TrapInfoView, TroopVO>(view)
{
    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnTrainHandler += Train, () => View.OnTrainHandler -= Train },
        { () => View.OnTrainNowHandler += TrainNow, () => View.OnTrainNowHandler -= TrainNow },
        { () => View.OnOrderChanged += Price, () => View.OnOrderChanged -= Price },
    };

    public override Interests ListNotificationInterests() => new()
    {
        { DefaultNotication.WORKER_START, Refresh },
        { WorkerNotication.WORKER_FINISH, Refresh },
        { DefaultNotication.UPDATE_TRAPS, Refresh },
        { DefaultNotication.RESOURCE_CHANGE, () => View.updateCostData() },
    };

    protected override void OnCreate(TroopVO trap) => View.SetData(trap);

    /// <summary>Back from the research, the lock is looked at again.</summary>
    protected override void OnBack(TroopVO trap)
    {
        // Written before SetData, because checkTrapTrain, which SetData calls, reads CanTrain to
        // choose between the order and the lock.
        trap.CanTrain = TrapView.IsResearched(trap);
        View.SetData(trap);
    }

    /// <summary>
    /// Looks the shown trap up again by its type id and hands it over with isFirst false, so the
    /// panel may turn instead of switching at once. Nothing happens if the view is gone or no trap
    /// matches.
    /// </summary>
    private void Refresh()
    {
        if (View.Exists() && View.troopVO is { } shown && CityProxy.Instance.City.FindTrapById(shown.type_id) is { } trap)
            View.SetData(trap, isFirst: false);
    }

    private void Train(TroopVO trap, int count)
    {
        if (View.IsCanTrain)
        {
            // Without a worker for traps the order goes out with job id 0.
            var jobId = CityProxy.Instance.GetTrainWorker(TroopTypeConstants.TRAP)?.id ?? 0;
            NetProxy.Instance.OnTrain(jobId, count, trap, null, new NetIndicatorVO { trigger = View.btnTrain.Node });
            return;
        }
        // Reached only when the bill is not covered; the forced Value relies on FirstTopUp naming
        // a resource in that case.
        BuildingProxy.Instance.ShowShortOf(View.bill.FirstTopUp!.Value, "common_tanhao");
    }

    private void Price(TroopVO trap, int count) => View.ShowInstantPrice(PlayerProxy.Instance.InstantGold(trap.TrainingCost(count)));

    private void TrainNow(TroopVO trap, int count) => NetProxy.Instance.OnInstantTrain(
        count, trap, PlayerProxy.Instance.InstantGold(trap.TrainingCost(count)), new NetIndicatorVO { trigger = View.btnTrainNow.Node });
}
