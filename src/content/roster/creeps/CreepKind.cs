namespace TowerDefense.Content;

public enum CreepKind
{
    /// <summary>Plain.</summary>
    Crawler,

    /// <summary>Fast.</summary>
    Skitter,

    /// <summary>Tiny, and comes in swarms.</summary>
    Mite,

    /// <summary>Armoured.</summary>
    Beetle,

    /// <summary>Shielded.</summary>
    Warden,

    /// <summary>Regenerates.</summary>
    Leech,

    /// <summary>Dodges.</summary>
    Mantis,

    /// <summary>A light flyer.</summary>
    Wasp,

    /// <summary>A heavy flyer.</summary>
    Dreadmoth,

    /// <summary>Splits into mites.</summary>
    Brood,

    /// <summary>Stops to shoot towers.</summary>
    Scorpion,

    /// <summary>Heals others.</summary>
    Tender,

    /// <summary>Cannot be slowed.</summary>
    Strider,

    /// <summary>Cannot be stunned.</summary>
    Pillbug,

    /// <summary>The meadow's boss, which bursts into a brood.</summary>
    Matriarch,

    /// <summary>The canyon's boss, heavily armoured.</summary>
    Goliath,

    /// <summary>The glacier's boss, shielded and beyond slowing.</summary>
    Rimeback,

    /// <summary>The volcano's boss, which shoots towers as it walks.</summary>
    Cinderlord,

    /// <summary>The last boss, which flies and heals its escort.</summary>
    Sovereign,
}
