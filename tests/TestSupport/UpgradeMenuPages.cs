namespace SizzleShift.TestSupport;

/// <summary>Where the upgrade menu shows an entry: the first four on the equipment page, the rest on the ingredients page.</summary>
public static class UpgradeMenuPages
{
    /// <summary>"Equipment" or "Ingredients": the page's name, and its tab's with " Tab".</summary>
    public static string Page(string entry) => Array.IndexOf(UpgradeTableFF.Entries, entry) < 4 ? "Equipment" : "Ingredients";

    /// <summary>The card of an entry on its page ("Panel/Scroll/Equipment/Plate Entry").</summary>
    public static RectTransform Card(UpGradeManager menu, string entry) => menu.Transform.Find($"Panel/Scroll/{Page(entry)}/{entry} Entry");
}
