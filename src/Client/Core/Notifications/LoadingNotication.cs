namespace Zyr.Core;

/// <summary>Moves the loading bar to a percentage or, without one, says that loading is over.</summary>
public sealed class LoadingNotication : Notification
{
    public static readonly Note<LoadingNotication> LOADING = new("loadingNotification");
    public static readonly Note<LoadingNotication> LOADING_OK = new("LOADING_OK");

    public LoadingNotication() : base(LOADING_OK) { }

    public LoadingNotication(int percent) : base(LOADING) => Percent = percent;

    public int Percent { get; }
}
