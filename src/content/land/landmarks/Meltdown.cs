/*
 * Listens for the end of the game while enabled; on a loss it shows a blast at its parent's
 * position and switches off its own object, so it needs a parent.
 */
namespace TowerDefense.Content;

/// <summary>Blows a reactor's heart apart when the battle is lost.</summary>
internal sealed class Meltdown : Component
{
    protected override void OnEnabled() => Korvath.onGameOverE += OnGameOver;

    protected override void OnDisabled() => Korvath.onGameOverE -= OnGameOver;

    private void OnGameOver(bool playerWon)
    {
        if (!playerWon)
        {
            PooledEffect.Show(Effects.ReactorBlast, Transform.Parent!.Position, Quaternion.Identity, returns: false, seconds: 0);
            Owner.Active = false;
        }
    }
}
