/*
 * Holds the experience figures of one user level as a table row keyed by id. k2 is read as a
 * double, exp as a whole number.
 */
using TableConfig;

namespace Model;

/// <summary>Experience the user needs for a user level.</summary>
public sealed class UserLevelModel : ITableModel, ITableRow<UserLevelModel>
{
    public int id;
    public double k2;
    public int exp;

    static TableFields<UserLevelModel> ITableRow<UserLevelModel>.Fields { get; } = new TableFields<UserLevelModel>()
        .Int(nameof(id), (r, v) => r.id = v)
        .Double(nameof(k2), (r, v) => r.k2 = v)
        .Int(nameof(exp), (r, v) => r.exp = v);

    public object Key() => id;
}
