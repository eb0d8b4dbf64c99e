/*
 * Works out the stats of the first two abilities from the player's saved levels. AbilityUpdate
 * runs in the bar's first frame, and an ability that the list lacks is skipped.
 */
namespace TowerDefense.Game;

// The shop's levels, written over the first two abilities at the start of each battle.
public partial class UIAbilityButton
{
    public List<Ability> MyAbility = [];
    public MyUserData _myUserData = new();

    public float GetHs(float UpdateData) => UpgradeBonus.Factor(UpdateData);

    public void AbilityUpdate()
    {
        MyAbility = AbilityManager.GetAbilityList();
        var levels = _myUserData.LoadUserData();
        if (MyAbility is [var buff, ..])
        {
            buff.effect.damageBuff = Raised(1, 0.2f, levels.BuffDamage);
            buff.cooldown = Raised(120, -0.07f, levels.BuffCooldown);
            buff.effect.duration = buff.destroyEffectDuration = Raised(5, 0.3f, levels.BuffTime);
        }

        if (MyAbility is [_, var atom, ..])
        {
            atom.effect.damageMax = Raised(500, 5, levels.AtomDamage);
            atom.effect.damageMin = Raised(520, 5, levels.AtomDamage);
            atom.cooldown = Raised(120, -0.07f, levels.AtomCooldown);
            atom.effect.stunChance = Raised(0.1f, 0.9f, levels.AtomStunChance);
        }
    }

    /// <summary>
    /// Starts from the given basis and not from the current stat, so a repeated update does not add
    /// up. Where GetHs gives 1, a basis of 120 with share -0.07 becomes 120 - 8.4 = 111.6.
    /// </summary>
    private float Raised(float basis, float share, float level) => basis + basis * share * GetHs(level);
}
