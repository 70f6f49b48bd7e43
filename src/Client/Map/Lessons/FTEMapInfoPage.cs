namespace Zyr.Map;

/// <summary>A page of the map's picture book: a painting with its name and a few lines under it.</summary>
public sealed class FTEMapInfoPage : CoverItem
{
    // A frame of 390 by 300 leaves the paintings' four by three inside its rim.
    public const int Width = 500, Height = 500;
    private const int PictureWidth = 390, PictureHeight = 300, TextWidth = Width - 60;

    public Picture img = null!;
    public Label lblTitle = null!, lblDesc = null!;

    public override void UpdateData(object data) => SetData(Convert.ToInt32(data, System.Globalization.CultureInfo.InvariantCulture));

    public void SetData(int index)
    {
        img.Texture = Resources.LoadTexture(MapPictureBook.PicturePath(index));
        lblTitle.Text = I18n.T(MapPictureBook.TitleKey(index));
        lblDesc.Text = I18n.T(MapPictureBook.PageTextKey(index));
    }

    /// <summary>Pages that leave the middle fade with the distance, so the one being read stands out.</summary>
    public override float UpdatePosition(Node mParent, float cellWidth, float downScale, int offset)
    {
        var distance = base.UpdatePosition(mParent, cellWidth, downScale, offset);
        img.Alpha = (cellWidth - (1 - downScale) * distance) / cellWidth;
        return distance;
    }

    /// <summary>A cover is centred on its place in the row, and the plate hangs from its corner.</summary>
    public static FTEMapInfoPage Create() => Kit.Prototype<FTEMapInfoPage>(page => Kit.Group(Kit.Plate(
        "common_in_bg", Width, Height,
        Kit.VStack(
            12,
            Kit.Portrait(out page.img, PictureWidth, PictureHeight),
            page.lblTitle = Kit.Heading().Fit(TextWidth),
            page.lblDesc = Kit.Paragraph(TextWidth).Centred())
        .Aligned(Align.Centre).Across(Width).Padded(0, 20)).At(-Width / 2f, Height / 2f)));
}
