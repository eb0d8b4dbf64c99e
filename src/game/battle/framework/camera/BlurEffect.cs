namespace TowerDefense.Game;

/// <summary>How strongly a camera asks for its picture to be blurred. The battle's own camera carries none.</summary>
public class BlurEffect : Component
{
    public float strength;
}
