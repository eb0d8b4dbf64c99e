namespace TowerDefense.Game;

public sealed partial class GameControl
{
    public static int GetPlayerLife() => instance.playerLife;

    /// <summary>The most life that the player can have, or -1 when there is no limit.</summary>
    public static int GetPlayerLifeCap() => instance.capLife ? instance.playerLifeCap + PerkManager.GetLifeCapModifier() : -1;

    public static void GainLife(int value) => instance._GainLife(value);

    public static void OnCreepReachDestination(UnitCreep unit) => instance._OnCreepReachDestination(unit);

    /// <summary>The life event carries what was offered, also when the cap takes some of it.</summary>
    public void _GainLife(int value)
    {
        playerLife += value;
        HoldLifeToCap();
        Korvath.OnLife(value);
    }

    public void _OnCreepReachDestination(UnitCreep unit)
    {
        playerLife = Math.Max(0, playerLife - unit.lifeCost);
        Korvath.OnLife(-unit.lifeCost);
        if (playerLife <= 0)
        {
            GameOver(false);
        }
    }

    private void HoldLifeToCap()
    {
        if (capLife)
        {
            playerLife = Math.Min(playerLife, GetPlayerLifeCap());
        }
    }

    private IEnumerator<Wait> LifeRegenRoutine()
    {
        var trickle = new Trickle();
        while (true)
        {
            yield return Wait.Seconds(1);
            var gain = trickle.Add(lifeRegenRate + PerkManager.GetLifeRegenModifier());
            if (gain > 0)
            {
                _GainLife(gain);
            }
        }
    }
}
