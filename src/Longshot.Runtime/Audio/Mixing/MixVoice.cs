namespace Longshot.Runtime.Audio.Mixing;

/// <summary>One voice of the offline mixer: where it is in its clip (a mono clip feeds both sides), how fast it moves, and its gains gliding to their targets.</summary>
internal struct MixVoice
{
    private float[] samples;
    private float[] right;
    private ClipLevels levels;
    private double position;
    private double step;
    private float clipRate;
    private bool loop;
    private bool released;
    private float leftGain, rightGain, targetLeft, targetRight;

    /// <summary>Still adding to the mix (a stopped voice fades out for a few milliseconds first).</summary>
    public bool Sounding;

    /// <summary>Playing as far as the audio model is concerned: started, not stopped, not run out.</summary>
    public readonly bool Playing => Sounding && !released;

    public void Start(AudioClip clip, ClipLevels clipLevels, VoiceMix mix, bool looping, int outputRate)
    {
        samples = clip.Samples;
        right = clip.Right ?? clip.Samples;
        levels = clipLevels;
        clipRate = clip.SampleRate;
        position = 0;
        loop = looping;
        released = false;
        Sounding = true;
        SetMix(mix, outputRate);
        // A start is heard at once: a shot's crack must not be smeared by the glide.
        leftGain = targetLeft;
        rightGain = targetRight;
    }

    public void SetMix(VoiceMix mix, int outputRate)
    {
        targetLeft = mix.LeftGain;
        targetRight = mix.RightGain;
        step = clipRate * Math.Max(0.01f, mix.Pitch) / outputRate;
        if (released) targetLeft = targetRight = 0f;
    }

    public void Release()
    {
        if (!Sounding) return;
        released = true;
        targetLeft = targetRight = 0f;
    }

    public void MixInto(Span<float> output, float glide)
    {
        int length = samples.Length;
        double sumOfSquares = 0;
        float peak = levels.Peak;
        int frames = 0;
        for (int i = 0; i + 1 < output.Length; i += 2)
        {
            if (position >= length)
            {
                if (!loop) { Sounding = false; break; }
                position -= length * Math.Floor(position / length);
            }
            int index = (int)position;
            float fraction = (float)(position - index);
            int next = index + 1 < length ? index + 1 : (loop ? 0 : index);
            float x = samples[index] + (samples[next] - samples[index]) * fraction;
            float xr = right[index] + (right[next] - right[index]) * fraction;
            leftGain += (targetLeft - leftGain) * glide;
            rightGain += (targetRight - rightGain) * glide;
            float l = x * leftGain, r = xr * rightGain;
            output[i] += l;
            output[i + 1] += r;
            sumOfSquares += l * l + r * r;
            peak = MathF.Max(peak, MathF.Max(MathF.Abs(l), MathF.Abs(r)));
            frames++;
            position += step;
            if (released && leftGain < 1e-4f && rightGain < 1e-4f) { Sounding = false; break; }
        }
        levels.SumOfSquares += sumOfSquares;
        levels.Frames += frames;
        levels.Peak = peak;
    }
}
