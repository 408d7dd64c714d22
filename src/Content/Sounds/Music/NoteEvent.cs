namespace Harrowdeep.Content;

/// <summary>One note (or chord, or drum hit) of a track: where it starts, how many steps it lasts, how loud.</summary>
internal readonly record struct NoteEvent(int Step, int Steps, float[] Pitches, float Velocity);
