namespace Zyr.City;

/// <summary>Brings the townsfolk, the boats and the squads into the city one by one, so that no single frame pays for them all.</summary>
public sealed partial class CityWalkerManager : Component
{
    protected override void Start()
    {
        BringIn(Boats(), delay: 1, period: 0.7f);
        BringIn(Townsfolk(), delay: 1, period: 0.5f);
        BringIn(Guards(), delay: 2, period: 0.5f, squad: "guards");
        BringIn(Soldiers(), delay: 4, period: 0.5f, squad: "soldiers");
    }

    /// <param name="squad">Names a container that stays hidden until all have come, so that they set out together.</param>
    private void BringIn(IEnumerable<PathMoving3D> figures, float delay, float period, string? squad = null)
    {
        var parent = squad is null ? Node : new Node(squad).Hidden().Set(container => container.SetParent(Node));
        var waiting = figures.GetEnumerator();
        Every(delay, period, Next);

        void Next()
        {
            if (!waiting.MoveNext())
            {
                Cancel(Next);
                if (squad is not null)
                    parent.SetActive(true);
                return;
            }

            waiting.Current.Init();
            waiting.Current.updateColor(Node.GetInParents<City>()!.currColor);
            parent.Add(waiting.Current);
        }
    }
}
