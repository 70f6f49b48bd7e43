namespace Zyr.Core;

/// <summary>Moves the loading bar to a percentage or, without one, says that loading is over.</summary>
public sealed class LoadingNotication : Notification
{
    public const string LOADING = "loadingNotification";
    public const string LOADING_OK = "LOADING_OK";

    public LoadingNotication() : base(LOADING_OK) { }

    public LoadingNotication(int percent) : base(LOADING) => Percent = percent;

    public int Percent { get; }
}
