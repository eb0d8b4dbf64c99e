/*
 * Builds each region's RegionLook from a literal table of colours, light, props and densities, and
 * keeps it for the life of the program. A call to Of turns the region into an index into Looks,
 * and the Lazy there runs the matching method on first use. RegionLook in turn makes its stones,
 * bridges and sky mesh from these colours when they are first asked for, and as callers share one
 * look per region, they share those props too. Relief reads Woods, Crags and Lakes as thresholds
 * on its noise, and Daylight shifts the sun's angles for each map.
 */
using static TowerDefense.Content.Plants;
using static TowerDefense.Content.Stones;
using static TowerDefense.Engine.Color;

namespace TowerDefense.Content;

internal static class RegionLooks
{
    /// <summary>
    /// The order must follow the numeric values of Region, because Of casts the region straight to
    /// an index: a new region needs its entry at the same place here, or regions get each other's
    /// looks. The Lazy entries hold only the method until someone asks, so props of regions that
    /// are not played are not built. By default Lazy lets one thread run the method while others
    /// wait, and if it throws, it throws the same exception again on later calls.
    /// </summary>
    private static readonly Lazy<RegionLook>[] Looks = [new(Meadow), new(Canyon), new(Glacier), new(Volcano), new(CrystalNight)];

    /// <summary>
    /// Returns the same instance on every call for a region, so what the look caches is built once
    /// and shared. A value without an entry in Looks throws IndexOutOfRangeException.
    /// </summary>
    public static RegionLook Of(Region region) => Looks[(int)region].Value;

    /// <summary>
    /// Colours here reach further than their names: Rock also shapes the bluffs, outliers and
    /// ruins, Rock.Masonry the bridge abutments, and Road.Surface is blended into the pebbles and
    /// cobbles. Trees runs from firs through broadleaves to a poplar because neighbours in that
    /// list grow side by side. The green tuft stands twice in Litter, so a change to its colours
    /// has to be made in both places. For(site) moves the sun from these angles to an elevation
    /// between 53 and 39 and a bearing between 50 and 74, on either side.
    /// </summary>
    private static RegionLook Meadow() => new()
    {
        Light = new(Bearing: 62, Elevation: 48, Sun: Hex(0xFFF0D6), Sky: Hex(0x8FA9CF), Ground: Hex(0x5C6448), Haze: Hex(0xC9E3EE)),
        Sky = new(Zenith: Hex(0x3C86E0), Low: Hex(0x92CCF4), Peaks: Hex(0x9BBFDA), Planet: Hex(0xFBE9DA), Cloud: White, Clouds: 18),
        Soil = new(Dark: Hex(0x5E9C48), Middle: Hex(0x76AE4E), Light: Hex(0x92BD58), Heights: Hex(0x5C9A55), Patch: Hex(0xA8C260)),
        Rock = new(Seam: Hex(0x7C7770), Face: Hex(0xA8A296), Cap: Hex(0x96BC64), Masonry: Hex(0xE2DAC4)),
        Liquid = new(Shore: Hex(0xD6C890), Waterline: Hex(0xA89868), Rim: Hex(0xD5F2F0), Shallow: Hex(0x5CC8D6), Deep: Hex(0x3396CC)),
        Road = new(Surface: Hex(0xDCBC84), Edge: Hex(0x9C7648), Bridge: Hex(0xA87A4A)),
        Pads = new(Base: Hex(0x4E5660), Frame: Hex(0xC9CED0), Plate: Hex(0x8E9AA4), Mark: Hex(0xE9F1F2), Slab: Hex(0xC2BEAA)),
        Flora = new(
            Summit: Peak(0x5C9058, 0x7C8494, 0xFFFFFF),
            Trees: [Fir(1, 0x35804E, 0x58A65C), Fir(2, 0x3F8C4C, 0x6CB458),
                Broadleaf(3, 0x3B8240, 0x6DB548), Broadleaf(4, 0x4E9238, 0x94C648), Poplar(5, 0x4A8C3A, 0x86BE48)],
            Rarities: [Broadleaf(6, 0xC27F2C, 0xEDBB45), Poplar(7, 0xC89A30, 0xF0CE50), Broadleaf(8, 0xD0789A, 0xF8B8CC)],
            FarTrees: [FarSpire(0x357A4A), FarSpire(0x44884C), FarCrown(0x3B8240, 0x6DB548)],
            Shrubs: [Bush(1, 0x3E8640, 0x62AA48), Bush(2, 0x4E9238, 0x86BE48), Boulder(3, 0x8A8780, 0xB4B0A6)],
            Litter: [Tuft(0x6CA84A, 0xB4D868), Flowers(0xFFFFFF), Tuft(0x5A9A44, 0x96C858),
                Flowers(0xFFD84A, 0xE08A28), Tuft(0x6CA84A, 0xB4D868), Flowers(0xF590B8)]),
        Motes = new(Hex(0xFFF8D0, 0.8f), Shading.Transparent, Rate: 14, Size: (0.08f, 0.15f), Height: 1.4f, Wind: new(0.12f, 0.02f, 0.04f)),
        Woods = 0.52f,
        Crags = 0.25f,
        Lakes = 0.22f,
    };

    /// <summary>
    /// Crags at 0.42 means that wild rock stands where the noise exceeds 1 - 0.42 = 0.58: noise of
    /// 0.6 gives 0.5 + (0.6 - 1 + 0.42) * 5 = 0.6, just over the half that counts as cliff. Lakes
    /// at 0.1 needs noise above 0.9, so wild liquid is rare. Both hold a few units outside the
    /// grid, since the drawn tiles rule within it.
    /// </summary>
    private static RegionLook Canyon() => new()
    {
        Light = new(Bearing: 58, Elevation: 44, Sun: Hex(0xFFEBCB), Sky: Hex(0x9C9FC4), Ground: Hex(0x80583E), Haze: Hex(0xF3D6B0)),
        Sky = new(Zenith: Hex(0x3C8ED8), Low: Hex(0xA4D8EC), Peaks: Hex(0xE6BC9A), Planet: Hex(0xFFF3E4), Cloud: Hex(0xFFF4E4), Clouds: 8),
        Soil = new(Dark: Hex(0xC48C58), Middle: Hex(0xD0A066), Light: Hex(0xDAB276), Heights: Hex(0xC9784A), Patch: Hex(0xC4784C)),
        Rock = new(Seam: Hex(0x86503E), Face: Hex(0xB07454), Cap: Hex(0xBC8C68), Masonry: Hex(0xE8D2AA)),
        Liquid = new(Shore: Hex(0xA9A858), Waterline: Hex(0x80783E), Rim: Hex(0xD8F4E4), Shallow: Hex(0x52CDBE), Deep: Hex(0x239CAE)),
        Road = new(Surface: Hex(0xF2DCB0), Edge: Hex(0xA86A40), Bridge: Hex(0x8E6240)),
        Pads = new(Base: Hex(0x54484A), Frame: Hex(0xD8D2C8), Plate: Hex(0x8A8E98), Mark: Hex(0xF2F0E8), Slab: Hex(0xDCCBAC)),
        Flora = new(
            Summit: Butte(0xC9784A, 0xA44A30, 0xE3A86C),
            Trees: [Cactus(2, 0x4E9458), Cactus(3, 0x66A45A), Parasol(4, 0x6C8636, 0x9DB04A)],
            Rarities: [Hoodoo(1, 0xA85436, 0xDA9660)],
            FarTrees: [FarStack(1, 0xB07454, 0xC8966C, 0.55f), FarStack(2, 0xA86848, 0xD0A070, 1.3f), FarStack(3, 0xB88058, 0xD0A070, 0.35f)],
            Shrubs: [Boulder(1, 0xA2563A, 0xCE8456), Bush(2, 0x7C8440, 0xA8AC58), Boulder(3, 0xB06A48, 0xDDA070)],
            Litter: [Tuft(0xA88C48, 0xEAD488), Pebble(Hex(0xB8704A)), Tuft(0x6C8C48, 0xA4BC68), Pebble(Hex(0xE2BC8C))]),
        Motes = new(Hex(0xFFE6BC, 0.55f), Shading.Transparent, Rate: 20, Size: (0.08f, 0.2f), Height: 0.9f, Wind: new(0.55f, 0.01f, 0.1f)),
        Woods = 0.4f,
        Crags = 0.42f,
        Lakes = 0.1f,
    };

    /// <summary>
    /// The vertical part of Wind is negative here, unlike in the other regions, so the motes sink,
    /// and they have a much larger Height and Rate to go with it. Soil, caps and summit stay close
    /// to white, which leaves the roads and pads to stand out by being darker.
    /// </summary>
    private static RegionLook Glacier() => new()
    {
        Light = new(Bearing: 66, Elevation: 44, Sun: Hex(0xFFF0D8), Sky: Hex(0x98B2DC), Ground: Hex(0x8496B4), Haze: Hex(0xDCEAF6)),
        Sky = new(Zenith: Hex(0x4884DC), Low: Hex(0xA8D0F6), Peaks: Hex(0xB0C8E6), Planet: Hex(0xFFE6EA), Cloud: White, Clouds: 12),
        Soil = new(Dark: Hex(0xCCE0F2), Middle: Hex(0xE2EDF6), Light: Hex(0xF4F8FA), Heights: Hex(0xEEF4FA), Patch: Hex(0xB4DAF2)),
        Rock = new(Seam: Hex(0x4F86B8), Face: Hex(0x8CC2E2), Cap: Hex(0xEEF5FB), Masonry: Hex(0xA8ACB8)),
        Liquid = new(Shore: Hex(0xB2DDF0), Waterline: Hex(0x7CBEE0), Rim: Hex(0xEEFAFF), Shallow: Hex(0x48B4DC), Deep: Hex(0x2370B4)),
        Road = new(Surface: Hex(0xB4A69C), Edge: Hex(0x7C7C90), Bridge: Hex(0x8A6A50)),
        Pads = new(Base: Hex(0x38445A), Frame: Hex(0x4E5C78), Plate: Hex(0x6C7E9C), Mark: Hex(0xF4F8FF), Slab: Hex(0xA6B4C4)),
        Flora = new(
            Summit: Peak(0xDCE8F4, 0x6888B4, 0xFFFFFF),
            Trees: [SnowyFir(1, 0x2E7468), SnowyFir(2, 0x3A8470), SnowyFir(3, 0x326C7A)],
            Rarities: [Crystals(5, 0x62B8EA, 0xC4EEFF, 0.25f)],
            FarTrees: [FarSpire(0x3E7472), FarSpire(0x6E9A9E)],
            Shrubs: [Boulder(1, 0x66748C, 0xEEF5FB), Bush(2, 0xC2D6EA, 0xF2F7FC), Crystals(3, 0x7CC4EA, 0xD8F4FF, 0.25f, 0.65f)],
            Litter: [Pebble(Hex(0x8C9AB2)), Tuft(0x8A8A78, 0xC8BC98), Pebble(Hex(0xA8D8F0))]),
        Motes = new(White, Shading.Transparent, Rate: 60, Size: (0.1f, 0.2f), Height: 6, Wind: new(0.14f, -0.3f, 0)),
        Woods = 0.47f,
        Crags = 0.36f,
        Lakes = 0.25f,
    };

    /// <summary>
    /// Glow is set to 1 because LiquidColors leaves it at 0 otherwise. Lakes at 0.33 is the highest
    /// of the regions: between 4 and 20 units outside the grid, noise of 0.7 gives a wetness of 0.5
    /// + (0.7 - 1 + 0.33) * 9 = 0.77, past the bank, where the meadow's 0.22 would leave the same
    /// spot dry. The motes use additive shading, which can only brighten what lies behind them.
    /// </summary>
    private static RegionLook Volcano() => new()
    {
        Light = new(Bearing: 64, Elevation: 42, Sun: Hex(0xFFE8CC), Sky: Hex(0x949CBE), Ground: Hex(0xA04E30), Haze: Hex(0x9A5444)),
        Sky = new(Zenith: Hex(0x281E34), Low: Hex(0x7A3438), Peaks: Hex(0x804440), Planet: Hex(0xFFB480), Cloud: Hex(0x6A4648), Clouds: 16, Stars: 60),
        Soil = new(Dark: Hex(0x544E5A), Middle: Hex(0x666068), Light: Hex(0x7A7070), Heights: Hex(0x523E40), Patch: Hex(0x7A5650)),
        Rock = new(Seam: Hex(0x5A2E2A), Face: Hex(0x4C4250), Cap: Hex(0x80686A), Masonry: Hex(0xB8A89C)),
        Liquid = new(Shore: Hex(0x33282C), Waterline: Hex(0xC83A14), Rim: Hex(0xFF9A28), Shallow: Hex(0xE85E14), Deep: Hex(0x8A3C1A), Glow: 1),
        Road = new(Surface: Hex(0xC0AA90), Edge: Hex(0x644A42), Bridge: Hex(0x77707A)),
        Pads = new(Base: Hex(0x28242C), Frame: Hex(0xA8A8B2), Plate: Hex(0x6E7280), Mark: Hex(0xE4E8F0), Slab: Hex(0x948C8A)),
        Flora = new(
            Summit: FireMountain(0x3A2C32, 0xFF7A1E),
            Trees: [Snag(2, 0x40343A, new(Hex(0xE05A20), 0.8f)), Fir(3, 0x4A2C30, 0x9A3E2C), Parasol(4, 0x7E2A26, 0xBC4A2E)],
            Rarities: [Crystals(1, 0x3E3652, 0x84749E, 0)],
            FarTrees: [FarSpire(0x3A3040)],
            Shrubs: [Boulder(1, 0x3C343C, 0x6A5E64), Vent(2, 0x4A3C40, 0xFF8A24), Boulder(3, 0x4A3634, 0x7A5A4E), Bush(4, 0x7A2822, 0xB8442A)],
            Litter: [Pebble(Hex(0x3A323A)), Fissure(1, 0x3A282C, 0xF0561A), Tuft(0x5A3030, 0xD0602E), Pebble(Hex(0x80706C))]),
        Motes = new(Hex(0xFF9A3C), Shading.Additive, Rate: 28, Size: (0.1f, 0.22f), Height: 0.6f, Wind: new(0.1f, 0.22f, 0.03f)),
        Woods = 0.38f,
        Crags = 0.4f,
        Lakes = 0.33f,
    };

    /// <summary>
    /// The dark haze also goes into the sky mesh, so changing it alters both the distance and the
    /// dome. Night comes from the colours and from 520 stars with no clouds, not from a low sun: an
    /// elevation of 50 is the highest of the regions. MarkGlow replaces the default of 0.2, and the
    /// liquid glows at 0.4, to keep pads and shores readable in the dark.
    /// </summary>
    private static RegionLook CrystalNight() => new()
    {
        Light = new(Bearing: 58, Elevation: 50, Sun: Hex(0xD2E0F4), Sky: Hex(0x8088BC), Ground: Hex(0x4A3C78), Haze: Hex(0x2E2C62)),
        Sky = new(Zenith: Hex(0x080A24), Low: Hex(0x1C2458), Peaks: Hex(0x262656), Planet: Hex(0xB8A6FF), Cloud: Hex(0x3A3870), Clouds: 0, Stars: 520),
        Soil = new(Dark: Hex(0x2E3E64), Middle: Hex(0x30506E), Light: Hex(0x366678), Heights: Hex(0x463E7C), Patch: Hex(0x3C7480)),
        Rock = new(Seam: Hex(0x38305E), Face: Hex(0x5C5290), Cap: Hex(0x44708E), Masonry: Hex(0x9C98C4)),
        Liquid = new(Shore: Hex(0x5C6CA4), Waterline: Hex(0x3C9CC4), Rim: Hex(0x9CF4F4), Shallow: Hex(0x2690B4), Deep: Hex(0x1A4486), Glow: 0.4f),
        Road = new(Surface: Hex(0xB4B0C4), Edge: Hex(0x585080), Bridge: Hex(0x7C74A8)),
        Pads = new(Base: Hex(0x20223E), Frame: Hex(0x9CA6CC), Plate: Hex(0x5C6690), Mark: Hex(0x8CF0FF), Slab: Hex(0x76809E), MarkGlow: 0.8f),
        Flora = new(
            Summit: CrystalPeak(0x7C5CE8, 0xC4F4FF),
            Trees: [Fir(2, 0x2A5074, 0x3E8498), Toadstool(3, 0x2A5878, 0x367C90), Crystals(6, 0x3E4290, 0x6868C0, 0.3f), Fir(4, 0x3A3C78, 0x5E58A4)],
            Rarities: [Crystals(1, 0x2C84C0, 0x58BCE4, 0.7f), Crystals(5, 0x7C44BC, 0xC070D4, 0.7f)],
            FarTrees: [FarSpire(0x2C4470), FarSpire(0x3A3478), FarSpire(0x2C4470), FarSpire(0x6450B4, 0.4f)],
            Shrubs: [Boulder(1, 0x443C72, 0x6E68A4), Crystals(2, 0x2C7CB8, 0x5CC8E8, 0.6f, 0.6f),
                Bush(3, 0x2A4C72, 0x3E7C96), Crystals(4, 0x7044B8, 0xB878E0, 0.6f, 0.6f)],
            Litter: [Tuft(0x34507C, 0x58B8C8, 0.4f), Flowers(0x4890C0, 0x9CE0F4, 0.35f), Tuft(0x3C4480, 0x8C74D8, 0.4f), Pebble(Hex(0x6A66A0))]),
        Motes = new(Hex(0xC8FF9C), Shading.Additive, Rate: 18, Size: (0.14f, 0.28f), Height: 1.3f, Wind: new(0.02f, 0.03f, 0)),
        Woods = 0.48f,
        Crags = 0.32f,
        Lakes = 0.25f,
    };
}
