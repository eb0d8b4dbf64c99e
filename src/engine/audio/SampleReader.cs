namespace TowerDefense.Engine;

/// <summary>Gives the next samples of a sound, left and right in turn, and answers how many: fewer than asked for at its end.</summary>
public delegate int SampleReader(Span<float> samples);
