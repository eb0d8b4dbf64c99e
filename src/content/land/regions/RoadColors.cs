/*
 * Bridge colours decks and railings; Surface and Edge blend into cobbles.
 */
namespace TowerDefense.Content;

internal sealed record RoadColors(Color Surface, Color Edge, Color Bridge);
