namespace TowerDefense.Content;

/// <summary>The five lands of the campaign, twenty levels each.</summary>
public enum Region
{
    Meadow,
    Canyon,
    Glacier,
    Volcano,
    CrystalNight,
}
