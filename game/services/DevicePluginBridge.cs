namespace SizzleShift.Game;

/// <summary>
/// Calls into the device's native plug-ins. The desktop has none: a call is logged and does nothing,
/// so the buttons bound to it still work everywhere else they lead.
/// </summary>
public static class DevicePluginBridge
{
    public static void CallStatic(string className, string methodName) =>
        Debug.Log($"{className}.{methodName}: no such plug-in on {Application.platform}; nothing shown");
}
