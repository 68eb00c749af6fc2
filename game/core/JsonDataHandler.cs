namespace SizzleShift.Game;

/// <summary>Loads both restaurants' order lists when its scene starts and keeps them for the whole run.</summary>
public class JsonDataHandler : Behaviour
{
    public static string readerJsonData;
    public static DataNode orderData;
    public static string readerJsonDataFF;
    public static DataNode orderDataFF;

    static JsonDataHandler() => Engine.StaticReset += Reset;

    static void Reset()
    {
        readerJsonData = readerJsonDataFF = null;
        orderData = orderDataFF = null;
    }

    // Awake, not Start: the level controllers read the data in their own Start.
    public override void Awake() => LoadAll();

    public static void LoadAll()
    {
        readerJsonData = ReadText("AllData");
        orderData = DataNode.Parse(readerJsonData, "AllData.json");
        readerJsonDataFF = ReadText("AllDataFF");
        orderDataFF = DataNode.Parse(readerJsonDataFF, "AllDataFF.json");
        // The checks read the level settings, which say how far into the lists the levels draw.
        new SteakHouseOrderCheck(SteakHouseOrderCheck.LargestOrderRange(LevelSettings.Load())).Check(orderData);
        new FastFoodOrderCheck(FastFoodOrderCheck.LargestOrderKindCount(UnlockListFF.Load())).Check(orderDataFF);
        // Read with the level data, so a fault in it stops the start like theirs.
        AchievementList.Load();
    }

    static string ReadText(string name) => ContentListFile.Text(name, "level data");
}
