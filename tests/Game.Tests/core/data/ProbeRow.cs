/*
 * Gives the table loader a row type whose fields cover the cell conversions, from single numbers
 * to maps and an enumeration. The loader takes the column list from Fields, calls the matching
 * setter for a converted cell and files the row under Key.
 */
using System.Numerics;
using TableConfig;

namespace Game.Tests.Core.Data;

/// <summary>A row with one field of every cell type the loader converts.</summary>
public sealed class ProbeRow : ITableModel, ITableRow<ProbeRow>
{
    public int number;
    public short small;
    public byte tiny;
    /// <summary>
    /// Starts at 5 and not 0, so a test can tell a cell that wrote zero from a field that was never
    /// set.
    /// </summary>
    public float real = 5;
    public double wide;
    public bool flag;
    public string? text;
    public Vector2 v2;
    public Vector3 v3;
    /// <summary>
    /// The arrays and maps are nullable, since they hold null until a setter gives them a value.
    /// </summary>
    public int[]? ints;
    public float[]? floats;
    public Vector2[]? v2s;
    public Vector3[]? v3s;
    public Dictionary<int, int>? intInt;
    public Dictionary<int, int[]>? intInts;
    public Dictionary<int, float>? intFloat;
    public Dictionary<string, int>? textInt;
    public Dictionary<string, float>? textFloat;
    public DayOfWeek day;

    /// <summary>
    /// Built once for the type and shared by all rows, which works because each setter receives its
    /// row as an argument. The column names come from nameof, so renaming a field also renames the
    /// column a test table must use.
    /// </summary>
    static TableFields<ProbeRow> ITableRow<ProbeRow>.Fields { get; } = new TableFields<ProbeRow>()
        .Int(nameof(number), (r, v) => r.number = v)
        .Short(nameof(small), (r, v) => r.small = v)
        .Byte(nameof(tiny), (r, v) => r.tiny = v)
        .Float(nameof(real), (r, v) => r.real = v)
        .Double(nameof(wide), (r, v) => r.wide = v)
        .Bool(nameof(flag), (r, v) => r.flag = v)
        .Text(nameof(text), (r, v) => r.text = v)
        .Vector2(nameof(v2), (r, v) => r.v2 = v)
        .Vector3(nameof(v3), (r, v) => r.v3 = v)
        .IntArray(nameof(ints), (r, v) => r.ints = v)
        .FloatArray(nameof(floats), (r, v) => r.floats = v)
        .Vector2Array(nameof(v2s), (r, v) => r.v2s = v)
        .Vector3Array(nameof(v3s), (r, v) => r.v3s = v)
        .IntIntMap(nameof(intInt), (r, v) => r.intInt = v)
        .IntIntArrayMap(nameof(intInts), (r, v) => r.intInts = v)
        .IntFloatMap(nameof(intFloat), (r, v) => r.intFloat = v)
        .TextIntMap(nameof(textInt), (r, v) => r.textInt = v)
        .TextFloatMap(nameof(textFloat), (r, v) => r.textFloat = v)
        .Enum<DayOfWeek>(nameof(day), (r, v) => r.day = v);

    /// <summary>
    /// The int is boxed, so a lookup has to pass an int; a short or an enumeration value of the
    /// same number would not match.
    /// </summary>
    public object Key() => number;
}
