/*
 * Gives SkyDome its colours and counts; skies have no stars unless set.
 */
namespace TowerDefense.Content;

internal sealed record SkyColors(Color Zenith, Color Low, Color Peaks, Color Planet, Color Cloud, int Clouds, int Stars = 0);
