namespace Zyr.Army;

/// <summary>The bar and the countdown of an incoming march, as its row and its details show them.</summary>
public static class WatchTowerProgress
{
    public static void Update(WatchTowerVO march, Slider bar, Label text, Action arrived)
    {
        var left = march.arrive_lefttime;
        if (left < 1)
        {
            text.Text = I18n.T("dialog.watchtower.havearrive");
            bar.Value = 1;
            arrived();
            return;
        }

        text.Text = $"{I18n.T("dialog.watchtower.arrivein")}: {Formatter.FormatTime(left)}";
        bar.Value = march.arrive_progress;
    }
}
