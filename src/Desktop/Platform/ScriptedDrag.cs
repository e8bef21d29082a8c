using System.Globalization;
using System.Numerics;

namespace Desktop.Platform;

/// <summary>
/// A drag the program makes itself in place of the mouse, in window pixels: pressed at <see cref="From"/> on frame
/// <see cref="Frame"/>, moved to <see cref="To"/> over <see cref="MoveFrames"/> frames, held there and lifted.
/// It lets a fixed run show what a drag draws.
/// </summary>
internal sealed record ScriptedDrag(Vector2 From, Vector2 To, int Frame)
{
    public const int MoveFrames = 12;
    public const int HoldFrames = 3;

    /// <summary>Where the pointer is on the frame and whether it is pressed; null outside the drag.</summary>
    public (Vector2 At, bool Down)? At(int frame)
    {
        var step = frame - Frame;
        if (step < 0 || step > MoveFrames + HoldFrames + 1)
            return null;
        var at = Vector2.Lerp(From, To, Math.Min(step, MoveFrames) / (float)MoveFrames);
        return (at, step <= MoveFrames + HoldFrames);
    }

    /// <summary>Reads "X0,Y0,X1,Y1@FRAME"; false when the text is not one.</summary>
    public static bool TryParse(string text, out ScriptedDrag? drag)
    {
        drag = null;
        var at = text.Split('@');
        if (at.Length != 2 || !int.TryParse(at[1], NumberStyles.None, CultureInfo.InvariantCulture, out var frame))
            return false;
        var numbers = at[0].Split(',');
        var values = new float[4];
        if (numbers.Length != 4)
            return false;
        for (var i = 0; i < 4; i++)
        {
            if (!float.TryParse(numbers[i], NumberStyles.Float, CultureInfo.InvariantCulture, out values[i]))
                return false;
        }
        drag = new ScriptedDrag(new Vector2(values[0], values[1]), new Vector2(values[2], values[3]), frame);
        return true;
    }
}
