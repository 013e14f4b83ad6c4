namespace Flopkin.Platform.Audio;

/// <summary>
/// Adds up the voices into one mono stream, which the host pulls from its sound thread. A voice never starts or ends in
/// mid-wave: one that is stopped or gives way fades out, and the sum goes through a slow compressor and a limiter that looks
/// ahead, so that a busy fight neither clicks nor pumps.
/// </summary>
public sealed class Mixer : ISoundOutput
{
    public const int MaxVoices = 32;

    /// <summary>A pile of crates landing must not crowd out every other sound.</summary>
    public const int MaxVoicesOfOneClip = 4;

    /// <summary>8 ms: long enough not to click, short enough not to be heard as a fade.</summary>
    public const int FadeSamples = SoundClip.SampleRate / 125;

    /// <summary>Copies of one clip that start within 15 ms of each other would add in phase; they are heard as one, louder.</summary>
    public const int MergeSamples = SoundClip.SampleRate * 15 / 1000;

    // Clips are mastered to one loudness well under full scale; this sets the whole mix against the compressor.
    private const float Master = 2f;

    private const float VolumeSlew = 1f / (0.01f * SoundClip.SampleRate);

    private readonly Lock gate = new();
    private readonly List<Channel> channels = [];
    private readonly Compressor compressor = new();
    private readonly Limiter limiter = new();

    public MixMeter Meter { get; } = new();

    /// <summary>Starts the voice. At a cap the oldest one-shot gives way to it; where there are only loops, it is dropped.</summary>
    public void Play(Voice voice)
    {
        lock (gate)
        {
            if (!voice.Loops && channels.Find(other => other.CanJoin(voice)) is { } twin)
            {
                twin.Join(voice);
                Meter.Merged++;
                return;
            }
        }

        // Made outside the lock: synthesis must not hold up the sound thread.
        var channel = new Channel(voice);
        lock (gate)
        {
            var isClipFull = channels.Count(other => other.Voice.Clip == voice.Clip && !other.IsLeaving) >= MaxVoicesOfOneClip;
            if (isClipFull || channels.Count(other => !other.IsLeaving) >= MaxVoices)
            {
                var oldest = channels.Find(other => other.CanGiveWay && (!isClipFull || other.Voice.Clip == voice.Clip));
                if (oldest is null)
                    return;
                oldest.Leave();
                Meter.Stolen++;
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
                if (channels[i].AddTo(output))
                    continue;
                if (channels[i].LastLevel > MixMeter.Audible)
                    Meter.HardCuts++;
                channels.RemoveAt(i);
            }

            foreach (ref var sample in output)
            {
                sample = limiter.Process(compressor.Process(sample * Master));
                if (limiter.Gain < MixMeter.DuckedGain)
                    Meter.DuckedSamples++;
                if (compressor.GainDecibels < MixMeter.CompressedDecibels)
                    Meter.CompressedSamples++;
            }

            Meter.Samples += output.Length;
        }
    }

    private sealed class Channel(Voice voice)
    {
        private readonly float[] samples = voice.Clip.Samples;
        private double position;
        private float volume = voice.Loops ? 0 : voice.Volume;
        private float boost = 1;
        private int fadeLeft = -1;

        public Voice Voice => voice;

        public bool CanGiveWay => (!voice.Loops || voice.IsStopped) && !IsLeaving;

        /// <summary>Fading out, given way or stopped.</summary>
        public bool IsLeaving => fadeLeft >= 0;

        public float LastLevel { get; private set; }

        public bool CanJoin(Voice other) =>
            !voice.Loops && voice.Clip == other.Clip && position < MergeSamples && !IsLeaving && !voice.IsStopped;

        /// <summary>Two copies of one sound at once are twice the power, not twice the wave: their volumes add as squares.</summary>
        public void Join(Voice other)
        {
            var added = other.Volume / MathF.Max(voice.Volume, 1e-6f);
            boost = MathF.Sqrt(boost * boost + added * added);
        }

        public void Leave() => fadeLeft = fadeLeft < 0 ? FadeSamples : fadeLeft;

        /// <summary>False when the voice is over.</summary>
        public bool AddTo(Span<float> output)
        {
            if (voice.IsStopped)
                Leave();
            var (pitch, wanted) = (voice.Pitch, voice.Volume * boost);
            foreach (ref var sample in output)
            {
                if (position >= samples.Length - 1)
                {
                    if (!voice.Loops)
                        return false;
                    position %= samples.Length;
                }

                if (fadeLeft == 0)
                    return false;

                var index = (int)position;
                volume = Maths.MoveTowards(volume, wanted, VolumeSlew);
                var fade = fadeLeft > 0 ? (float)fadeLeft-- / FadeSamples : 1;
                var next = index + 1 < samples.Length ? samples[index + 1] : samples[0];
                var heard = volume * fade * float.Lerp(samples[index], next, (float)(position - index));
                LastLevel = MathF.Abs(heard);
                sample += heard;
                position += pitch;
            }

            return true;
        }
    }
}
