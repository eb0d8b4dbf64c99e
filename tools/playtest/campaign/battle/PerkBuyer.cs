/*
 * Buys at most one perk a call, and only as the first step toward a chosen goal. Buy scores each
 * perk with Worth, expands each candidate into its chain of missing prerequisites with PathTo, and
 * drops chains that IsOpen rejects. The chain with the most worth per unit of cost wins, even if
 * its first perk can't be paid for yet.
 */
using static TowerDefense.Game._PerkType;

namespace TowerDefense.Playtest;

/// <summary>Saves its crystals for the path through the perk tree that promises most for its price.</summary>
internal static class PerkBuyer
{
    public static bool Buy(Player player, Builder builder)
    {
        if (!PerkManager.IsOn() || !PerkManager.GetPerkList().Exists(CanBuy))
        {
            return false;
        }

        var worth = PerkManager.GetPerkList().ToDictionary(perk => perk, perk => Worth(perk, player, builder));
        // If the winning chain's first perk is too dear, nothing is bought and the answer is
        // false, although a cheaper perk may be within reach: that is how it saves.
        var best = worth.Keys
            .Where(perk => perk.repeatable || !perk.purchased)
            .Select(PathTo)
            .Where(path => path.TrueForAll(IsOpen))
            .MaxBy(path => path.Sum(perk => worth[perk]) / path.Sum(perk => perk.GetCost().Sum()));
        return best is not null && CanBuy(best[0]) && PerkManager.PurchasePerk(best[0]) == "";
    }

    private static bool CanBuy(Perk perk) => (perk.repeatable || !perk.purchased) && ResourceManager.HasSufficientResource(perk.GetCost()) == -1 && perk.IsAvailable() == "";

    private static bool IsOpen(Perk perk) =>
        perk.minLevel <= GameControl.GetLevelID() && perk.minWave <= SpawnManager.GetCurrentWaveID() + 1 && perk.minPerkPoint <= PerkManager.GetPerkPoint();

    /// <summary>
    /// Prerequisites come before what needs them, so the first entry has none missing. Distinct
    /// keeps a shared one from being paid for twice in the sums. A cycle among unpurchased perks
    /// would recurse without end.
    /// </summary>
    private static List<Perk> PathTo(Perk perk) =>
        [.. perk.prereq.Select(id => PerkManager.GetPerk(id)!).Where(before => !before.purchased).SelectMany(PathTo).Distinct(), perk];

    /// <summary>Roughly the share by which it strengthens the defence for the rest of the battle.</summary>
    private static float Worth(Perk perk, Player player, Builder builder)
    {
        var future = MathF.Min(1, Builder.WavesLeft / 12f);
        // The added 300 keeps the divisor above zero before any tower stands, and damps early
        // shares: 300 in matching towers out of 600 gives 300 / 900, a third of the strength.
        var invested = builder.Standing.Sum(tower => tower.value[0]) + 300f;
        var gold = perk.valueRscList.FirstOrDefault();
        var strength = perk.stats.damageMin + perk.stats.cooldown + 0.7f * perk.stats.range + 1.5f * perk.stats.crit.chance + 0.5f * perk.stats.aoeRadius
            + perk.stats.slow.slowMultiplier + 0.3f * perk.stats.dot.value + (0.3f * perk.buildCost + 0.6f * perk.upgradeCost) * future;
        return perk.type switch
        {
            Tower => strength,
            TowerSpecific => strength * builder.Standing.Where(tower => perk.itemIDList.Contains(tower.prefabID)).Sum(tower => tower.value[0]) / invested,
            NewTower when player.Family is null && !perk.purchased => WorthOfTower(Korvath.GetDBTower(perk.itemIDList[0])!, builder) * future,
            NewAbility => 0.04f,
            GainRsc => gold / invested * future / 2,
            RscCreepKilledGain or RscGain => 0.5f * gold * future,
            RscWaveClearedGain => 0.15f * gold * future,
            RscRegen => gold * 15 * Builder.WavesLeft / invested,
            GainLife when GameControl.GetPlayerLife() <= 4 => 0.3f,
            EnergyRegen or _PerkType.Ability or AbilitySpecific => 0.015f,
            _ => 0,
        };
    }

    /// <summary>
    /// For other towers, a merit of 0.7 or less is worth nothing, 0.9 gives 0.2, and from 1.0 it
    /// stays at 0.3.
    /// </summary>
    private static float WorthOfTower(UnitTower tower, Builder builder) => tower.type == _TowerType.Mine
        ? GameControl.GetPlayerLife() < 10 ? 0.12f : 0.02f
        : Math.Clamp(builder.Merit(tower) - 0.7f, 0, 0.3f);
}
