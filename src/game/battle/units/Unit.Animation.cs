namespace TowerDefense.Game;

// A unit needs no animation. Where a number comes back, it is the seconds to wait.
public partial class Unit
{
    public UnitAnimation? uAnimation;

    public void SetUnitAnimation(UnitAnimation? uAnim) => uAnimation = uAnim;

    public void PlayAnimMove(float speed) => uAnimation?.PlayMove(speed);

    public void PlayAnimSpawn() => uAnimation?.PlaySpawn();

    public void PlayAnimHit() => uAnimation?.PlayHit();

    public void PlayAnimConstruct() => uAnimation?.PlayConstruct();

    public void PlayAnimDeconstruct() => uAnimation?.PlayDeconstruct();

    public float PlayAnimDestroyed() => uAnimation?.PlayDestroyed() ?? 0;

    public float PlayAnimDestination() => uAnimation?.PlayDestination() ?? 0;

    public float PlayAnimAttack() => uAnimation?.PlayAttack() ?? 0;
}
