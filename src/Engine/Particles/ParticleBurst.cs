namespace Harrowdeep.Engine;

/// <summary>A number of particles emitted at once at a time of the system's cycle, repeated a number of times.</summary>
public readonly record struct ParticleBurst(float Time, int Count, int Cycles = 1, float Interval = 0);
