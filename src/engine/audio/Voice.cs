namespace Vorn.Engine;

/// <summary>One playing of a clip. The frame loop starts and stops it; the mixing thread does the rest.</summary>
sealed class Voice(AudioClip clip, AudioSource? source, float volume = 1, bool canLoop = false)
{
    // The gain takes 10 ms over its whole range, so that neither a stop nor a fade's steps click.
    const float GainStep = 100f / Mixer.SampleRate;

    volatile bool isStopping;
    volatile bool isFinished;
    int position;
    float? gain;

    public AudioClip Clip => clip;
    public bool IsFinished
    {
        get => isFinished;
        set => isFinished = value;
    }

    public void Stop() => isStopping = true;

    public void AddTo(Span<float> output)
    {
        var goal = isStopping ? 0 : volume * (source?.Volume ?? 1);
        var level = gain ?? goal;

        while (!output.IsEmpty && !IsFinished)
        {
            var samples = clip.Read(position, output.Length);
            for (var i = 0; i < samples.Length; i++)
            {
                level += Math.Clamp(goal - level, -GainStep, GainStep);
                output[i] += samples[i] * level / short.MaxValue;
            }

            output = output[samples.Length..];
            IsFinished = samples.IsEmpty && !(canLoop && position > 0 && source is { Loop: true });
            position = samples.IsEmpty ? 0 : position + samples.Length;
        }

        gain = level;
        IsFinished |= isStopping && level <= 0;
    }
}
