using Longshot.Runtime.Input;

namespace Longshot.Data;

/// <summary>
/// The stored bindings of every action ("Binding.Fire.0" = "Mouse:Left", "Binding.Fire.2" =
/// "Pad:RightTrigger"), and rebinding with its conflicts settled: a key or button another action uses
/// is swapped, never doubled. The two first slots take keys and mouse buttons, the third pad buttons.
/// </summary>
public sealed class ControlBindings
{
    private readonly ActionMap map;

    public ControlBindings(ActionMap map) => this.map = map;

    public ActionMap Map => map;

    public static string KeyOf(string action, int slot) => "Binding." + action + "." + slot.ToString(System.Globalization.CultureInfo.InvariantCulture);

    internal void Load(Action<string> log)
    {
        foreach (var action in map.Actions)
            for (int slot = 0; slot < ActionMap.SlotCount; slot++)
            {
                string key = KeyOf(action, slot);
                if (!PlayerPrefsManager.HasOption(key) || GameActions.IsFixed(action, slot)) continue;
                PlayerPrefsManager.TryGetOptionString(key, out string text);
                var binding = InputBinding.Parse(text);
                if (text == "None" || (!binding.IsNone && Fits(slot, binding) && !GameActions.IsReserved(binding)))
                    map.Set(action, slot, binding);
                else
                    log($"Setting \"{key}\" holds \"{text}\", which is no {(slot == ActionMap.PadSlot ? "pad button" : "key or mouse button")} for it; using the default ({map.DefaultOf(action, slot).DisplayName}).");
            }
        SettleClashes(log);
    }

    /// <summary>
    /// Stored bindings were written one by one and may clash (a damaged or hand-edited store: Fire on
    /// Escape, three actions on R). As rebinding would never allow it, a stored binding that another
    /// slot already holds falls back to its default, or to none when that is taken too. Slots on their
    /// defaults hold theirs first, so the game's own layout wins; one line tells every change.
    /// </summary>
    private void SettleClashes(Action<string> log)
    {
        var taken = new HashSet<InputBinding>();
        var stored = new List<(string Action, int Slot)>();
        foreach (var action in map.Actions)
            for (int slot = 0; slot < ActionMap.SlotCount; slot++)
            {
                var binding = map.Get(action, slot);
                if (binding.IsNone) continue;
                if (binding == map.DefaultOf(action, slot) || GameActions.IsFixed(action, slot)) taken.Add(binding);
                else stored.Add((action, slot));
            }
        var changes = new List<string>();
        foreach (var (action, slot) in stored)
        {
            var binding = map.Get(action, slot);
            if (taken.Add(binding)) continue;
            var fallback = map.DefaultOf(action, slot);
            if (fallback.IsNone || !taken.Add(fallback)) fallback = InputBinding.None;
            Store(action, slot, fallback);
            changes.Add($"{action} {binding.DisplayName} -> {(fallback.IsNone ? "none" : fallback.DisplayName)}");
        }
        if (changes.Count > 0)
            log($"Stored bindings clashed and were settled as rebinding would: {string.Join("; ", changes)}.");
    }

    /// <summary>
    /// Binds a slot. A binding another action holds moves here and that action takes this slot's old
    /// one; the returned line says so (null when nothing else changed). Reserved keys and buttons, and
    /// fixed slots, are refused.
    /// </summary>
    public RebindResult Rebind(string action, int slot, InputBinding binding)
    {
        if (slot is < 0 or >= ActionMap.SlotCount || !map.IsDefined(action) || (!binding.IsNone && !Fits(slot, binding)))
            return new RebindResult(false, null);
        if (GameActions.IsFixed(action, slot))
            return new RebindResult(false, $"{action} stays on {map.Get(action, slot).DisplayName}.");
        if (GameActions.IsReserved(binding))
            return new RebindResult(false, binding.IsPad ? $"{binding.DisplayName} is kept for the pause." : $"{binding.DisplayName} switches between the window and full screen; it cannot be bound.");
        var old = map.Get(action, slot);
        string? note = null;
        if (map.FindUser(binding, action, slot) is var (other, otherSlot))
        {
            Store(other, otherSlot, old);
            // The same action's other slot just trades places: nothing to tell.
            if (other != action)
                note = old.IsNone
                    ? $"{binding.DisplayName} moved from {other}, which now has no key there."
                    : $"{binding.DisplayName} moved from {other}; {other} now uses {old.DisplayName}.";
        }
        Store(action, slot, binding);
        return new RebindResult(true, note);
    }

    public void Clear(string action, int slot) => Rebind(action, slot, InputBinding.None);

    public void ResetToDefaults()
    {
        map.ResetToDefaults();
        foreach (var action in map.Actions)
            for (int slot = 0; slot < ActionMap.SlotCount; slot++)
                PlayerPrefsManager.SetOptionString(KeyOf(action, slot), map.Get(action, slot).ToStorage());
    }

    /// <summary>Pad buttons go in the pad's slot, keys and mouse buttons in the other two.</summary>
    public static bool Fits(int slot, InputBinding binding) => binding.IsPad == (slot == ActionMap.PadSlot);

    private void Store(string action, int slot, InputBinding binding)
    {
        map.Set(action, slot, binding);
        PlayerPrefsManager.SetOptionString(KeyOf(action, slot), binding.ToStorage());
    }
}

/// <summary>Whether a rebind took, and a line for the screen when it moved another action's key or was refused.</summary>
public readonly record struct RebindResult(bool Bound, string? Note);
