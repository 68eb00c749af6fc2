namespace SizzleShift.Game;

/// <summary>
/// The player's choice to carry kitchen items without holding a button: a click picks an item up and the
/// next click drops it. Off unless switched on; every scene starts with the saved choice.
/// </summary>
public static class CarrySetting
{
    public const string Key = "CarryItems";

    public static bool IsOn => PlayerPrefs.GetInt(Key, 0) == 1;

    public static void Apply() => Engine.Current.Pointer.CarryOnClick = IsOn;

    public static void Set(bool on)
    {
        PlayerPrefs.SetInt(Key, on ? 1 : 0);
        Apply();
    }
}
