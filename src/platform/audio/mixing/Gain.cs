namespace Vorn.Platform;

/// <summary>Moves gains sample by sample, because a jump in gain is heard as a click.</summary>
static class Gain
{
    // From full to silent in 20 ms.
    private const float StepPerFrame = 1 / (0.02f * IAudioSink.SampleRate);

    public static float Towards(float gain, float target) => Math.Clamp(target, gain - StepPerFrame, gain + StepPerFrame);
}
