/*
 * Shows one step gained and the bonuses that came with it. The template builds a fixed set of rows
 * through GainRows, and SetData later fills as many as there are gains, hides the rest and starts
 * the timed effects. The button only raises OnConfirmHandler; closing is left to the mediator that
 * subscribes to it.
 */
namespace Zyr.Dragon;

/// <summary>The card of a step taken: the step before and after, and what the dragon's leadership and each bonus gained by it.</summary>
[Register(typeof(DragonStepSuccessMediator))]
public sealed class DragonStepSuccess : ZyrContent
{
    public static readonly ContentKey<DragonVO> Content = new(ContentID.DRAGON_STEP_SUCCESS);

    /// <summary>
    /// Four rows hold leadership and three bonuses; gains past the fourth are not shown.
    /// </summary>
    private const int Width = 560, Height = 410, RowWidth = 480, RowHeight = 44, Rows = 4;
    private const float ArrowDelay = 0.35f, ValueDelay = 0.55f, BackGlow = 2.5f, ValueRise = 34;

    public Label lblLevelTitle = null!, lblFromLevel = null!, lblToLevel = null!, effectValue = null!;
    public Node[] goEffect = [];
    public Label[] lblEffectName = [], lblFrom = [];
    public Node effectArrow = null!, effectBack = null!;
    public Button btnConfirm = null!;

    public event Action? OnConfirmHandler;

    /// <summary>Shows the step reached and one gain per row: leadership first, then each bonus of the step.</summary>
    public void SetData(int from, int to, IReadOnlyList<(string Name, string Gain)> gains)
    {
        lblLevelTitle.Text = $"{I18n.T("common.step")}:";
        (lblFromLevel.Text, lblToLevel.Text) = ($"{from}", $"{to}");
        foreach (var (index, row) in goEffect.Index())
        {
            // With two gains, rows 0 and 1 are shown and rows 2 and 3 hidden. The check also keeps
            // the index below within the list.
            row.SetActive(index < gains.Count);
            if (index < gains.Count)
                (lblEffectName[index].Text, lblFrom[index].Text) = ($"{gains[index].Name}:", gains[index].Gain);
        }

        // The delays run side by side from here: the arrow pulses at 0.35, the "+1" rises from
        // 0.55 and the sparkles go out at 2.5.
        effectBack.SetActive(true);
        After(BackGlow, () => effectBack.SetActive(false));
        After(ArrowDelay, () => Tween.Scale(effectArrow, new Vector3(1.3f), 0.25f).Repeated(2, pingPong: true));
        effectValue.Node.SetActive(false);
        After(ValueDelay, () =>
        {
            effectValue.Node.SetActive(true);
            // The label is moved itself, so its place is remembered and restored once it is
            // hidden, ready for the next showing.
            var start = effectValue.Node.LocalPosition;
            Tween.Move(effectValue.Node, start + new Vector3(0, ValueRise, 0), 1).OnEnd(() =>
            {
                effectValue.Node.SetActive(false);
                effectValue.Node.LocalPosition = start;
            });
        });
    }

    private void OnClickConfirm() => OnConfirmHandler?.Invoke();

    [Template(ContentID.DRAGON_STEP_SUCCESS)]
    private static Node Template(DragonStepSuccess view) => Kit.Paper(
        Width,
        Height,
        view.effectBack = Landmark.Sparkles(width: 3f).Node.Hidden().Set(it => it.LocalPosition = new(Width / 2f, -60, 0)),
        view.lblLevelTitle = Kit.Heading().Trailing().At(Width / 2f - 90, -56),
        view.lblFromLevel = Kit.Title().Toned(Tone.Heading).Centred().At(Width / 2f - 40, -56),
        view.effectArrow = Kit.Icon("sign_next", 40).At(Width / 2f + 20, -56).Node,
        view.lblToLevel = Kit.Title().Toned(Tone.Good).Centred().At(Width / 2f + 80, -56),
        view.effectValue = Kit.Heading("+1").Toned(Tone.Good).At(Width / 2f + 130, -56).Set(it => it.Node.SetActive(false)),
        Kit.Group([.. GainRows(view)]).At((Width - RowWidth) / 2f, -110),
        view.btnConfirm = Kit.PrimaryButton(view.OnClickConfirm, I18n.T("common.confirm")).Wide(240).At(Width / 2f, -356));

    /// <summary>
    /// Creates the arrays that SetData walks by a shared index, so entry 2 of each belongs to the
    /// same row. They are assigned before the loop because the loop stores into them while it
    /// builds.
    /// </summary>
    private static IEnumerable<Node> GainRows(DragonStepSuccess view)
    {
        (view.goEffect, view.lblEffectName, view.lblFrom) = (new Node[Rows], new Label[Rows], new Label[Rows]);
        for (var index = 0; index < Rows; index++)
        {
            // Rows are 44 + 4 = 48 apart, so the fourth sits at -144 within the group. With the
            // group at -110 it ends at -298, above the button at -356.
            view.goEffect[index] = Kit.TableRow(
                RowWidth,
                RowHeight,
                index,
                view.lblEffectName[index] = Kit.Text().Leading().Fit(RowWidth - 150).At(16, -RowHeight / 2f),
                view.lblFrom[index] = Kit.Text().Toned(Tone.Good).Trailing().At(RowWidth - 16, -RowHeight / 2f)).At(0, -index * (RowHeight + 4)).Node;
        }

        return view.goEffect;
    }
}
