/*
 * Builds the nodes and tweens that the rest of LeftButtonList drives, storing them in its fields
 * as it goes. AddQuestBar makes the quest button and its caption, while AddBuffSweep and WarAlarm
 * decorate buttons handed in by the caller. Those fields start as null, so a builder has to run
 * before the methods that update its part.
 */
namespace Zyr.Hud;

public sealed partial class LeftButtonList
{
    private const int CaptionWidth = 440;

    /// <summary>The height of the quest's bar, on which the chat's strip stands.</summary>
    internal const int QuestBarHeight = 58;

    /// <summary>A round quest button with the caption running on from it.</summary>
    internal Node AddQuestBar()
    {
        // A quarter turn about the X axis leaves the caption edge on, where the end handler swaps
        // its text and plays the tween back.
        tweenRotationQuestTitle = new RotationTween { To = new Vector3(90, 0, 0), Duration = 0.2f };
        tweenRotationQuestTitle.Finished += OnQuestTweenFinished;
        playTweenQuestEffect = new AlphaTween { From = 1, To = 0, Duration = 1.2f };
        Node.Add(transQuest = Kit.Group(
            transQuestTitle = Caption().Named("title").With(tweenRotationQuestTitle),
            HudKit.Rays(170).Named("effect").With(playTweenQuestEffect).Set(rays => rays.Alpha = 0),
            leftIcon = Kit.Sprite("round_btn", 70, 70).Named("icon").OnTap(OnQuest).Holding(
                Kit.Icon("hud_quests", 44),
                textClaimpoint = Kit.Icon("sign_tick", 34).Named("textClaimpoint").At(20, -20)),
            transQuestPoint = Kit.Badge().Named("point").At(-24, 27),
            claimpoint = Kit.Icon("hud_present", 32).Named("claimpoint").At(22, 28).With(HudKit.Pulse(1.2f)).Hidden()));
        return transQuest;
    }

    internal void AddBuffSweep(Button button) => button.Holding(
        buffButtonEffect = Kit.Sprite("hud_gauge", 52, 52).Set(gauge => gauge.FillDirection = FillDirection.Radial).Hidden());

    /// <summary>Red rays to put behind the alliance button, whose icon flushes with them.</summary>
    internal Node WarAlarm(Button alliance)
    {
        var red = Theme.ColorOf(Tone.LightBad);
        warFlush = alliance.Icon!.Node.Attach(new ColorTween { From = red, Duration = 0.6f });
        // Starts the flush at its far end, away from the red of From, until UpdateAllianceWar
        // plays it.
        warFlush.Progress = 1;
        return allianceWarEffect = HudKit.Rays(140).Set(rays => rays.Color = red).At(alliance.Node.X, alliance.Node.Y).Hidden();
    }

    /// <summary>
    /// The title starts 48 in and is fitted to 440 - 64 = 376, which leaves 16 free at the plate's
    /// right end.
    /// </summary>
    private Sprite Caption() => Kit.Sprite("dark_plate", CaptionWidth, QuestBarHeight).Pivoted(Pivot.Left)
        .OnTap(OnQuestLabel).Marked("QuestHUDLabel").Holding(
            lblQuestTitle = Kit.Caption().Small().Leading().Fit(CaptionWidth - 64).Named("lblQuest").At(48, 0),
            lblClaimQuest = Kit.Caption(I18n.T("common.claim_rewards")).Tiny().Toned(Tone.LightGood).Leading().At(48, -12),
            lblTaskTips = Kit.Caption(I18n.T("common.tips")).Tiny().Toned(Tone.Gold).Leading().At(48, TipY));
}
