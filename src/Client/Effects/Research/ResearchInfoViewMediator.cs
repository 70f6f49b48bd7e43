/*
 * Stands between the window of one research and the proxies. OnCreate keeps the node it is given,
 * and later notifications redraw that same node, with its level read afresh only when the research
 * levels changed. The view's two buttons end in network requests: a study passes checks for a next
 * level, for resources and for a worker, while an instant study needs only a next level and
 * carries its price in gold. No level is raised here; a new one shows after the proxy announces
 * it.
 */
namespace Zyr.Effects;

/// <summary>Sends the study and instant requests of the research window, or leads the player to what stands in their way.</summary>
public sealed class ResearchInfoViewMediator(ResearchInfoView view) : ZyrContentMediator<ResearchInfoView, ResearchNode>(view)
{
    private ResearchNode researchNode = null!;

    private static ResearchProxy Research => ResearchProxy.Instance;

    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnResearchHandler += OnResearch, () => View.OnResearchHandler -= OnResearch },
        { () => View.OnInstantHandler += OnInstant, () => View.OnInstantHandler -= OnInstant },
        { () => View.OnOfferShown += Price, () => View.OnOfferShown -= Price },
    };

    public override Interests ListNotificationInterests() => new()
    {
        { DefaultNotication.RESOURCE_CHANGE, Redraw },
        { WorkerNotication.WORKER_FINISH, Redraw },
        { DefaultNotication.PLAYER_RESEARCH_CHANGE, LevelChanged },
    };

    protected override void OnCreate(ResearchNode node)
    {
        researchNode = node;
        SetTitle(Research.getResearchName(node.ID));
        View.initData(node);
    }

    private void Redraw()
    {
        if (IsOnScreen)
            View.initData(researchNode);
    }

    private void LevelChanged()
    {
        // Levels may change while the window shows other content, so the node is touched only when
        // this content is the current one.
        if (!View.Exists() || View.window is not { CurrentContentId: ContentID.RESEARCHINFOVIEW_CONTENT })
            return;
        // A research missing from its tree counts as level 0.
        var level = Research.getResearchsByType(researchNode.Type)?.GetValueOrDefault(researchNode.ID) ?? 0;
        researchNode.set(researchNode.ID, level, researchNode.Type, false, true);
        View.initData(researchNode);
    }

    private void OnResearch(ResearchNode node)
    {
        if (View.nextResearchVO is not { } next)
            return;
        // Only the first shortage is reported, in the order wood, food, stone, ore: a player short
        // of both food and ore is led to food.
        var lacking = Research.isEnoughResource(next);
        if (lacking != ItemTypeConstants.NONE)
        {
            BuildingProxy.Instance.ShowShortOf(lacking);
            return;
        }

        var job = CityProxy.Instance.GetResearchWorker();
        if (job is { isBusy: true })
        {
            QuickWindow.instance.Show(QuickShop.Content, new QuickShopVO(job));
            return;
        }

        if (job is null)
            return;
        NetProxy.Instance.OnStudyResearch(node.ID, View.mainResearch.Level, job.id, null, new NetIndicatorVO { trigger = View.btnResearch });
        if (!PlayerProxy.Instance.FTEComplete)
            ZyrFrameManager.Instance.Hide(WindowID.RESEARCHBOARDVIEW_DIALOG);
    }

    private void Price(ResearchVO offer) => View.ShowInstantPrice(PlayerProxy.Instance.InstantGold(offer.StudyCost));

    private void OnInstant(ResearchNode node)
    {
        if (View.nextResearchVO is not { } next)
            return;
        // Worked out again at the tap, from the same StudyCost that Price shows.
        var gold = PlayerProxy.Instance.InstantGold(next.StudyCost);
        NetProxy.Instance.OnInstantStudyResearch(node.ID, View.mainResearch.Level, gold, new NetIndicatorVO { trigger = View.btnInstant });
    }
}
