/*
 * Stores the raw times and amounts of a map cell and works out progress from them on each read,
 * against the server's clock, so nothing here needs a timer. Seed overwrites the gathering,
 * building and dragon figures from a tile reply and leaves hp, attackTime and streakLevel as they
 * were. MapCellVO takes a Copy when one cell is seeded from another.
 */
namespace ZyrClient;

public sealed partial class MapCellVO
{
    /// <summary>The details that come only when asked for: gathering, building work, a monster's health and the attack streak.</summary>
    public sealed class ExtraInfo : ZyrClientVO
    {
        public int total;
        public int load;

        /// <summary>Gathering speed per hour.</summary>
        public int speed;

        public int speed_base;
        public int start_time;
        public int end_time;
        public int from_value;
        public int to_value;
        public Dictionary<string, int>? troops;
        public int hp;
        public int attackTime;
        public int streakLevel;
        public int res_amount;
        public int res_amount_got;
        public int dragon_type = -1;
        public int dragon_level;

        public int res_total => res_amount + res_amount_got;
        public int duration => end_time - start_time;
        public int haveGethed => MarchProxy.Instance.GetGethed(speed, start_time);
        /// <summary>
        /// With troops null or empty nothing is being gathered, so the full total is left. With
        /// troops present, a total of 1000 and 300 gathered gives 700.
        /// </summary>
        public int leftRes => troops is { Count: > 0 } ? total - haveGethed : total;
        public int leftTime => end_time - Settings.ServerTime;

        /// <summary>
        /// Gives -1 once less than a second remains: with end_time 500, a server time of 499 still
        /// yields a value, 500 yields -1.
        /// </summary>
        public int leftBuildValue =>
            leftTime < 1 ? -1 : MarchFormulas.ValueAt(Settings.ServerTime, from_value, to_value, start_time, end_time);

        private object Figures => (total, load, speed, speed_base, start_time, from_value, to_value,
            hp, attackTime, streakLevel, res_amount, res_amount_got, dragon_type, dragon_level);

        /// <summary>Takes what the troops on the cell are doing.</summary>
        public void Seed(ZyrServer.ServerResponseTileInfo tile)
        {
            (total, load, speed, speed_base) = (tile.total, tile.load, tile.speed, tile.speed_base);
            (start_time, end_time, from_value, to_value) = (tile.start_time, tile.end_time, tile.from_value, tile.to_value);
            (troops, res_amount, res_amount_got) = (tile.troops, tile.res_amount, tile.res_amount_got);
            (dragon_type, dragon_level) = (tile.dragon_type, tile.dragon_level);
        }

        public ExtraInfo Copy()
        {
            // The clone shares the troops dictionary with its source, so the copy gets its own;
            // otherwise a change to one would show in the other.
            var copy = (ExtraInfo)MemberwiseClone();
            copy.troops = troops?.ToDictionary();
            return copy;
        }

        /// <summary>
        /// The boxed tuples compare by value, but troops by reference: two dictionaries with the
        /// same counts are unequal, two nulls are equal.
        /// </summary>
        public override bool Equals(object? obj) =>
            obj is ExtraInfo other && Figures.Equals(other.Figures) && ReferenceEquals(troops, other.troops);

        // Every compared field changes over time, so none of them can go into the hash.
        public override int GetHashCode() => nameof(ExtraInfo).GetHashCode();
    }
}
