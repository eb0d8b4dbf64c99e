namespace TowerDefense.Game;

/// <summary>What a hit needs to know of the unit or weapon that deals it.</summary>
public interface IAttacker
{
    float GetDamageMin();

    float GetDamageMax();

    int GetDamageType();

    int GetShootPointCount();

    float GetCritChance();

    float GetCritMultiplier();

    float GetShieldBreak();

    float GetShieldPierce();

    bool DamageShieldOnly();

    Stun GetStun();

    Slow GetSlow();

    Dot GetDot();

    InstantKill GetInstantKill();
}
