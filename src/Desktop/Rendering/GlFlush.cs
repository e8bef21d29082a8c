using System.Runtime.InteropServices;
using Engine;
using Raylib_cs;

namespace Desktop.Rendering;

/// <summary>
/// The GL's flush, reached through the function table raylib loaded: it hands the draws made so far to the GL
/// without waiting for them, so a software GL's rasteriser threads start on them while the frame is still being sent.
/// </summary>
internal sealed unsafe class GlFlush
{
    private readonly delegate* unmanaged<void> _flush;

    public GlFlush()
    {
        if (NativeLibrary.TryLoad(Raylib.NativeLibName, typeof(Raylib).Assembly, null, out var library)
            && NativeLibrary.TryGetExport(library, "glad_glFlush", out var entry))
            _flush = *(delegate* unmanaged<void>*)entry;
        if (_flush == null)
            Log.Warning("The GL's flush was not found: each frame is rasterised only when it is shown.");
    }

    /// <summary>Flushes, when the GL's flush was found (without it the draws go at the end of the frame, as always).</summary>
    public void Issue()
    {
        if (_flush != null)
            _flush();
    }
}
