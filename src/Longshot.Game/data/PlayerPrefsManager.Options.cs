namespace Longshot.Data;

/// <summary>
/// The player's desktop options (controls, view, display, volumes) under keys of their own, named by
/// <see cref="GameSettings"/>. Reads say whether the key held a value of the right kind.
/// </summary>
public static partial class PlayerPrefsManager
{
    public static bool TryGetOptionInt(string key, out int value) => Store.TryGetInt(key, out value);
    public static void SetOptionInt(string key, int value) => Store.SetInt(key, value);

    public static bool TryGetOptionFloat(string key, out float value) => Store.TryGetFloat(key, out value);
    public static void SetOptionFloat(string key, float value) => Store.SetFloat(key, value);

    public static bool TryGetOptionString(string key, out string value) => Store.TryGetString(key, out value);
    public static void SetOptionString(string key, string value) => Store.SetString(key, value);

    public static bool HasOption(string key) => Store.HasKey(key);
}
