namespace Harrowdeep.Content;

/// <summary>The oscillator shapes the synthesiser knows.</summary>
internal enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,
}
