namespace Vorn.Tools.Sounds;

/// <summary>Loudness curves without corners, since a corner is heard as a click.</summary>
static class Envelope
{
    /// <summary>Goes from 0 at position 0 to 1 at <paramref name="length"/>, and stays there.</summary>
    public static double Rise(double position, double length) =>
        position >= length ? 1 : 0.5 - 0.5 * Math.Cos(Math.PI * Math.Max(position, 0) / length);

    /// <summary>Rises over the attack at the start and falls over the release at the end.</summary>
    public static double Window(double time, double length, double attack, double release) =>
        Rise(time, attack) * Rise(length - time, release);
}
