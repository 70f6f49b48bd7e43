namespace Zyr.Map;

// The figures of monsters and the pictures of fog towers.
public sealed partial class MonsterProxy
{
    public const string DefaultTower = "Textures/Building/mapfog/fogtower";

    /// <summary>Figures that have left the view, by avatar, kept for the next monster of their kind.</summary>
    public Dictionary<int, Stack<Node>> monsterDic { get; } = [];

    /// <summary>Fetches a monster's figure from the bundles, or gives the built-in one when it cannot be had.</summary>
    public void loadAvatarAnimator(int avatar, object owner, Action<Template?> callback) =>
        Bundles.LoadAsset<Template>(owner, $"monster_level_{avatar}", figure =>
            callback(figure ?? Templates.Find($"Textures/localbundle/monster_level_{AVATAR_DEFAULT}")));

    public void setMonsterTransform(Node obj, Node parent)
    {
        parent.Add(obj);
        obj.ResetTransform();
    }

    public Texture? loadFogTowerTexture(int level) =>
        Resources.LoadTexture($"{DefaultTower}_{level}") ?? Resources.LoadTexture(DefaultTower);
}
