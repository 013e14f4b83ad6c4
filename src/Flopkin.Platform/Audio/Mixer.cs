namespace Flopkin.Platform.Audio;

/// <summary>Adds up the voices into one mono stream, which the host pulls from its sound thread.</summary>
public sealed class Mixer : ISoundOutput
{
    public const int MaxVoices = 32;

    /// <summary>A pile of crates landing must not crowd out every other sound.</summary>
    public const int MaxVoicesOfOneClip = 4;

    private const float Ceiling = 0.9f;
    private const float LimiterRecovery = 1f / (0.2f * SoundClip.SampleRate);
    private const float VolumeSlew = 1f / (0.01f * SoundClip.SampleRate);

    private readonly Lock gate = new();
    private readonly List<Channel> channels = [];
    private float limiterGain = 1;

    /// <summary>Starts the voice. At a cap the oldest one-shot gives way to it; where there are only loops, it is dropped.</summary>
    public void Play(Voice voice)
    {
        // Made outside the lock: synthesis must not hold up the sound thread.
        var channel = new Channel(voice);
        lock (gate)
        {
            var isClipFull = channels.Count(other => other.Voice.Clip == voice.Clip) >= MaxVoicesOfOneClip;
            if (isClipFull || channels.Count >= MaxVoices)
            {
                var oldest = channels.FindIndex(other => other.CanGiveWay && (!isClipFull || other.Voice.Clip == voice.Clip));
                if (oldest < 0)
                    return;
                channels.RemoveAt(oldest);
            }

            channels.Add(channel);
        }
    }

    public void Fill(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            for (var i = channels.Count - 1; i >= 0; i--)
            {
                if (!channels[i].AddTo(output))
                    channels.RemoveAt(i);
            }
        }

        foreach (ref var sample in output)
        {
            limiterGain += (1 - limiterGain) * LimiterRecovery;
            if (MathF.Abs(sample) * limiterGain > Ceiling)
                limiterGain = Ceiling / MathF.Abs(sample);
            sample *= limiterGain;
        }
    }

    private sealed class Channel(Voice voice)
    {
        private readonly float[] samples = voice.Clip.Samples;
        private double position;
        private float volume = voice.Loops ? 0 : voice.Volume;

        public Voice Voice => voice;

        public bool CanGiveWay => !voice.Loops || voice.IsStopped;

        /// <summary>False when the voice is over.</summary>
        public bool AddTo(Span<float> output)
        {
            var (isStopped, pitch) = (voice.IsStopped, voice.Pitch);
            var wanted = isStopped ? 0 : voice.Volume;
            foreach (ref var sample in output)
            {
                if (position >= samples.Length)
                {
                    if (!voice.Loops)
                        return false;
                    position %= samples.Length;
                }

                var index = (int)position;
                volume = Maths.MoveTowards(volume, wanted, VolumeSlew);
                sample += volume * float.Lerp(samples[index], samples[(index + 1) % samples.Length], (float)(position - index));
                position += pitch;
            }

            return !isStopped || volume > 0;
        }
    }
}
