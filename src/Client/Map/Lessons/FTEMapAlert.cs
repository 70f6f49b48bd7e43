namespace Zyr.Map;

/// <summary>What an explanation card shows: the painting of the kind of cell, its name and what a lord does with it.</summary>
public sealed record CellLesson(Texture? Picture, string Title, string Description);

/// <summary>The card that explains a kind of map cell, the first time one is tapped and from the details of a cell's menu.</summary>
[Register(typeof(FTEMapAlertMediator))]
public sealed class FTEMapAlert : ZyrContent
{
    // A frame of 390 by 300 leaves the paintings' four by three inside its rim.
    private const int Width = 880, Height = 340, PictureWidth = 390, PictureHeight = 300, Margin = 20;
    private const int TextX = PictureWidth + 2 * Margin, TextWidth = Width - TextX - Margin, TextInside = TextWidth - 2 * Margin;

    public static readonly ContentKey<MapCellVO> Content = new(ContentID.FTE_MAP_ALERT);

    public Picture image = null!;
    public Label titleLabel = null!, descLabel = null!;
    public ScrollView scrollView = null!;
    public Widget panel = null!;

    public void SetData(CellLesson lesson)
    {
        image.Texture = lesson.Picture;
        titleLabel.Text = lesson.Title;
        descLabel.Text = lesson.Description;
        // A long explanation scrolls from its first line, whatever was read of the last one.
        scrollView.ResetPosition();
    }

    [Template(ContentID.FTE_MAP_ALERT)]
    private static Node Template(FTEMapAlert view) => Kit.Paper(
        Width, Height,
        Kit.Portrait(out view.image, PictureWidth, PictureHeight).At(Margin, -Margin),
        Kit.Inset(
            TextWidth, PictureHeight,
            view.panel = Kit.ScrollArea(
                out view.scrollView,
                TextInside, PictureHeight - 2 * Margin,
                Kit.VStack(
                    14,
                    view.titleLabel = Kit.Heading().Fit(TextInside),
                    Kit.Sprite("scroll_thumb", TextInside, 3),
                    view.descLabel = Kit.Paragraph(TextInside))
                .Aligned(Align.Start).Padded(0, 6)).At(Margin, -Margin)).At(TextX, -Margin));
}
