namespace Quorvane.Engine;

/// <summary>A sound. Its length is known at once; its samples are made on a worker thread when first needed.</summary>
public sealed class AudioClip : Asset
{
    public const int SampleRate = 44_100;

    private readonly Func<float[]> _makeSamples;
    private Task<float[]>? _loading;

    /// <param name="makeSamples">Gives interleaved samples in -1..1. It runs off the main thread.</param>
    public AudioClip(string name, float length, Func<float[]> makeSamples, int channels = 1)
    {
        Name = name;
        Length = length;
        Channels = channels;
        _makeSamples = makeSamples;
    }

    /// <summary>Seconds at pitch 1.</summary>
    public float Length { get; }

    public int Channels { get; }

    /// <summary>Starts making the samples without waiting for them.</summary>
    public void LoadData() => _loading ??= Task.Run(_makeSamples);

    /// <summary>Lets go of the samples. They are made again when next needed.</summary>
    public void UnloadData() => _loading = null;

    /// <summary>Makes the samples on the calling thread, for tools that inspect them.</summary>
    public float[] Render() => _makeSamples();

    /// <summary>The samples, or null while they are being made. A recipe that throws is reported once and stays silent.</summary>
    internal float[]? PollSamples()
    {
        LoadData();
        if (_loading?.Exception is { } failure)
        {
            Log.Exception(failure.GetBaseException());
            _loading = Task.FromResult<float[]>([]);
        }
        return _loading is { IsCompletedSuccessfully: true, Result.Length: > 0 } ? _loading.Result : null;
    }
}
