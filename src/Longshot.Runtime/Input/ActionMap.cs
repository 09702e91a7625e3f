namespace Longshot.Runtime.Input;

/// <summary>
/// Named actions and what triggers them: two slots the user rebinds (keyboard or mouse) and one for
/// the gamepad. Each action keeps its defaults, so the controls screen can put them back.
/// </summary>
public sealed class ActionMap
{
    public const int PrimarySlot = 0;
    public const int SecondarySlot = 1;
    public const int PadSlot = 2;
    public const int SlotCount = 3;

    private static readonly InputBinding[] NoSlots = Array.Empty<InputBinding>();
    private readonly Dictionary<string, InputBinding[]> current = new(StringComparer.Ordinal);
    private readonly Dictionary<string, InputBinding[]> defaults = new(StringComparer.Ordinal);
    private readonly List<string> order = new();

    /// <summary>Counts every change of a binding, so hints know when to rebuild their text.</summary>
    public int Version { get; private set; }

    /// <summary>Actions in the order they were defined: the controls screen lists them so.</summary>
    public IReadOnlyList<string> Actions => order;

    /// <summary>Adds an action with its defaults; an action already defined keeps its bindings.</summary>
    public void Define(string action, InputBinding primary, InputBinding secondary = default, InputBinding pad = default)
    {
        if (defaults.ContainsKey(action)) return;
        var slots = new[] { primary, secondary, pad };
        defaults[action] = slots;
        current[action] = (InputBinding[])slots.Clone();
        order.Add(action);
    }

    public bool IsDefined(string action) => defaults.ContainsKey(action);

    public InputBinding Get(string action, int slot) => current.TryGetValue(action, out var s) ? s[slot] : InputBinding.None;
    public InputBinding DefaultOf(string action, int slot) => defaults.TryGetValue(action, out var s) ? s[slot] : InputBinding.None;

    /// <summary>Binds one slot as it stands; conflicts are the caller's to settle (see <see cref="FindUser"/>).</summary>
    public void Set(string action, int slot, InputBinding binding)
    {
        if (!current.TryGetValue(action, out var s)) return;
        s[slot] = binding;
        Version++;
    }

    internal InputBinding[] SlotsOf(string action) => current.TryGetValue(action, out var s) ? s : NoSlots;

    /// <summary>The action and slot that already use a binding, other than the one given; null when free.</summary>
    public (string Action, int Slot)? FindUser(InputBinding binding, string exceptAction, int exceptSlot)
    {
        if (binding.IsNone) return null;
        foreach (var action in order)
        {
            var slots = current[action];
            for (int i = 0; i < SlotCount; i++)
                if (slots[i] == binding && !(action == exceptAction && i == exceptSlot)) return (action, i);
        }
        return null;
    }

    public void ResetToDefaults()
    {
        foreach (var action in order) defaults[action].CopyTo(current[action], 0);
        Version++;
    }
}
