namespace SizzleShift.Game.Tests;

/// <summary>Rows of a theory made from lists, where every case of one list meets every case of another.</summary>
public static class TheoryRows
{
    public static TheoryData<TA, TB> Product<TA, TB>(IEnumerable<TA> first, IEnumerable<TB> second)
    {
        var rows = new TheoryData<TA, TB>();
        foreach (var a in first)
            foreach (var b in second)
                rows.Add(a, b);
        return rows;
    }
}
