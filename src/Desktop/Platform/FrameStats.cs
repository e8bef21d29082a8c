using System.Diagnostics;
using System.Globalization;

namespace Desktop.Platform;

/// <summary>
/// Frame times, draw calls and processor use over the last frames the window showed: the figures of the
/// statistics overlay and of the summary a run prints at its end.
/// </summary>
internal sealed class FrameStats
{
    /// <summary>How many of the latest frames the figures cover.</summary>
    public const int Span = 600;
    private const int CpuSampleEvery = 60;

    private readonly double[] _milliseconds = new double[Span];
    private readonly (long Ticks, TimeSpan Cpu)[] _cpuSamples = new (long, TimeSpan)[Span / CpuSampleEvery + 1];
    private readonly Process _process = Process.GetCurrentProcess();
    private readonly double[] _sorted = new double[Span];
    private long _lastTicks = Stopwatch.GetTimestamp();
    private long _frames;

    public int DrawCalls { get; private set; }

    public int Vertices { get; private set; }

    /// <summary>The mean of the latest frames, for the overlay.</summary>
    public double RecentMilliseconds { get; private set; }

    /// <summary>Ends a frame that the painter drew with these draw calls and vertices.</summary>
    public void EndFrame(int drawCalls, int vertices)
    {
        var now = Stopwatch.GetTimestamp();
        var ms = Stopwatch.GetElapsedTime(_lastTicks, now).TotalMilliseconds;
        _lastTicks = now;
        _milliseconds[_frames % Span] = ms;
        if (_frames % CpuSampleEvery == 0)
            SampleCpu(now);
        _frames++;
        DrawCalls = drawCalls;
        Vertices = vertices;
        RecentMilliseconds = RecentMilliseconds <= 0 ? ms : RecentMilliseconds * 0.95 + ms * 0.05;
    }

    /// <summary>One line over the latest frames: their count, mean and slow frame times, draw calls and processor cores busy.</summary>
    public string Summary()
    {
        var count = (int)Math.Min(_frames, Span);
        if (count == 0)
            return "no frames";
        Array.Copy(_milliseconds, _sorted, count);
        Array.Sort(_sorted, 0, count);
        double sum = 0;
        for (var i = 0; i < count; i++)
            sum += _sorted[i];
        var mean = sum / count;
        var p95 = _sorted[Math.Min(count - 1, (int)(count * 0.95))];
        return string.Create(CultureInfo.InvariantCulture,
            $"last {count} frames: mean {mean:F2} ms ({1000 / mean:F0} fps), 95% under {p95:F2} ms, slowest {_sorted[count - 1]:F2} ms; {DrawCalls} draw calls, {Vertices} vertices; {CoresBusy():F2} cores busy");
    }

    private void SampleCpu(long now)
    {
        _process.Refresh();
        _cpuSamples[_frames / CpuSampleEvery % _cpuSamples.Length] = (now, _process.TotalProcessorTime);
    }

    /// <summary>Processor time over wall time since the oldest sample inside the span.</summary>
    private double CoresBusy()
    {
        var oldest = _cpuSamples[Math.Max(0, (_frames - Span + CpuSampleEvery - 1) / CpuSampleEvery) % _cpuSamples.Length];
        _process.Refresh();
        var wall = Stopwatch.GetElapsedTime(oldest.Ticks).TotalSeconds;
        return wall > 0 ? (_process.TotalProcessorTime - oldest.Cpu).TotalSeconds / wall : 0;
    }
}
