namespace Harrowdeep.Content;

/// <summary>An instrument: draws one note (or drum hit) of a given length, pitch and velocity into a buffer.</summary>
internal delegate void Patch(float[] dst, float at, float length, float hz, float velocity, uint seed);
