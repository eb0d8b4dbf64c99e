namespace TowerDefense.Engine;

public enum Shading
{
    /// <summary>Solid, lit by sun and sky, shadowed and hazed.</summary>
    Lit,

    /// <summary>As <see cref="Lit"/>, with moving ripples and glints: water and lava.</summary>
    Liquid,

    /// <summary>Unlit, two-sided, and blended by its alpha.</summary>
    Transparent,

    /// <summary>Unlit, two-sided light that adds to what is behind it.</summary>
    Additive,

    /// <summary>Unlit and behind everything else, whatever its distance; never hazed.</summary>
    Sky,
}
