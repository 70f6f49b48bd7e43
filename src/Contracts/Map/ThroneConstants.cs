namespace Zyr.Contracts;

/// <summary>The phases of a throne.</summary>
public static class ThroneState
{
    public const int NotOpen = -1;
    public const int Peace = 0;
    public const int Battle = 1;
}

/// <summary>The titles of a kingdom: the king (GW), eight rewards (QW to QS) and eight punishments (NW to LG).</summary>
public enum ThroneTitleType
{
    GW = 1,
    QW, DG, GJ, HJ, BJ, ZJ, NJ, QS,
    NW, YJT, YMR, QD, XC, TJF, BJZ, LG,
}

/// <summary>The flags a king or an alliance can choose from; each name is also that of its sprite.</summary>
public enum FlagConstants
{
    un, us, gb, au, de, fr, no, dk, it, se, ca, cn, jp, kr, ru, nl, es, ch, ae, ar, at, be, bh, br, cl, cp, cz, dj, dz, eg, fl, hk,
    id, inn, iq, jo, km, kw, kz, lb, ly, ma, mr, mx, my, om, ph, pl, pt, qa, ro, sa, sd, sg, so, sy, th, tn, tr, tw, ua, ve, vn, ye,
}
