namespace TowerDefense.Engine;

/// <summary>Writes <see cref="Transform.Pose"/>s. It is asked only when a picture is taken, so a headless run pays nothing for it.</summary>
internal interface IPoser
{
    void ApplyPose();
}
