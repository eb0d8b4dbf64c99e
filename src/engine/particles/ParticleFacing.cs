namespace TowerDefense.Engine;

public enum ParticleFacing
{
    Camera,

    /// <summary>Flat on the ground, with the top of its picture pointing along its angle.</summary>
    Ground,

    /// <summary>Towards the camera, and drawn out along its motion.</summary>
    Motion,
}
