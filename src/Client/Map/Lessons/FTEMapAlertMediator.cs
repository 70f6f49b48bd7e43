namespace Zyr.Map;

/// <summary>Finds the painting and the words for the kind of the tapped cell.</summary>
public sealed class FTEMapAlertMediator(FTEMapAlert view) : ZyrContentMediator<FTEMapAlert, MapCellVO>(view)
{
    public const string NAME = "FTEMapAlertMediator";

    protected override void OnCreate(MapCellVO cell)
    {
        SetTitle(I18n.T("common.details"));
        var (picture, description) = MapPictureBook.PageOf(cell);
        View.SetData(new CellLesson(
            Resources.LoadTexture(MapPictureBook.PicturePath(picture, cell)),
            I18n.T(MapPictureBook.TitleKey(picture)),
            description is null ? "" : I18n.T(description)));
    }
}
