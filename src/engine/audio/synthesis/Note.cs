namespace Plumora.Engine.Audio;

/// <summary>One stroke of a voice. Times are in seconds.</summary>
internal readonly record struct Note(Voice Voice, double Hertz, double Start, double Length, float Gain);
