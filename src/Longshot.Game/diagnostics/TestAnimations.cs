using Longshot.Runtime;
using Longshot.Runtime.Animation;
using Longshot.Runtime.Gui;
using Longshot.Runtime.Rendering;
using Longshot.Runtime.Ui;

namespace Longshot.Diagnostics;

/// <summary>
/// An animation browser for a character stand: a slider steps through the clips of the character's
/// animation component, and the weapon models that belong to the clip (by its name's prefix) are
/// shown while the others hide. Models are sorted into nine slots by the names of their objects.
/// </summary>
public sealed class TestAnimations : Component
{
    public const int SlotCount = 9;
    public const int Unarmed = 8;

    /// <summary>The models of one kind of weapon and the prefix of the clips that use them.</summary>
    public sealed class WeaponState
    {
        public string name = "";
        public List<SceneObject> weaponModels = new();
    }

    public static readonly Rect SliderRect = new(10, 60, 900, 20);

    public int weaponIndex;
    public WeaponState?[] weapons = Array.Empty<WeaponState?>();
    public int currentAnimIndex;
    public int totalAnimations;
    public List<string> animationNames = new();

    private LegacyAnimation? animation;
    private string label = "";

    public string CurrentName => currentAnimIndex < animationNames.Count ? animationNames[currentAnimIndex] : "";

    protected override void OnFirstFrame()
    {
        weapons = new WeaponState?[SlotCount];
        var renderers = Owner.GetComponentsInChildren<MeshRenderer>();
        foreach (var r in renderers) Sort(r.Owner);
        weapons[Unarmed] = new WeaponState { name = "UN" };
        weaponIndex = Unarmed;

        animation = GetComponent<LegacyAnimation>();
        animationNames.Clear();
        if (animation is not null)
            foreach (var clip in animation.Clips) animationNames.Add(clip.Name);
        totalAnimations = animationNames.Count;
        currentAnimIndex = 0;
        label = "Animation: " + CurrentName;
        if (totalAnimations == 0)
        {
            World.Log.Write($"{Owner.Path} has no animations to browse.");
            return;
        }
        ChangeWeaponState();
    }

    /// <summary>Puts a model into every slot its name asks for; the first two slots keep only the last match.</summary>
    private void Sort(SceneObject model)
    {
        string n = model.Name;
        if (n.Contains("Broadsword02", StringComparison.Ordinal)) weapons[0] = new WeaponState { name = "1H", weaponModels = { model } };
        if (n.Contains("Longsword", StringComparison.Ordinal)) weapons[1] = new WeaponState { name = "2H", weaponModels = { model } };
        if (n.Contains("Bow", StringComparison.Ordinal) || n.Contains("Arrow", StringComparison.Ordinal)) Append(2, "Bow", model);
        if (n.Contains("gladius02", StringComparison.Ordinal) || n.Contains("Gladius", StringComparison.Ordinal)) Append(3, "Dual", model);
        if (n.Contains("SpacePistol", StringComparison.Ordinal)) Append(4, "Pistol", model);
        if (n.Contains("SpaceRifle", StringComparison.Ordinal)) Append(5, "Rifle", model);
        if (n.Contains("Spear", StringComparison.Ordinal)) Append(6, "Spear", model);
        if (n == "Broadsword" || n == "Shield01") Append(7, "SS", model);
    }

    private void Append(int slot, string name, SceneObject model)
    {
        weapons[slot] ??= new WeaponState { name = name };
        weapons[slot]!.weaponModels.Add(model);
    }

    /// <summary>Shows the models whose slot prefixes the current clip's name and hides the rest.</summary>
    private void ChangeWeaponState()
    {
        string current = CurrentName;
        World.Log.Write("changing weapon state for " + current);
        bool shown = false;
        for (int s = 0; s < weapons.Length; s++)
        {
            if (weapons[s] is not { } state) continue;
            bool on = current.StartsWith(state.name, StringComparison.Ordinal);
            foreach (var model in state.weaponModels)
            {
                if (model.GetComponent<MeshRenderer>() is { } r) r.Enabled = on;
                if (!on) continue;
                weaponIndex = s;
                shown = true;
            }
        }
        if (!shown) weaponIndex = Unarmed;
    }

    /// <summary>What moving the slider does: fades to that clip and brings out its weapons if they are not out.</summary>
    public void Select(int index)
    {
        if (totalAnimations == 0) return;
        currentAnimIndex = Math.Clamp(index, 0, totalAnimations - 1);
        label = "Animation: " + CurrentName;
        animation?.CrossFade(CurrentName);
        if (!CurrentName.StartsWith(weapons[weaponIndex]!.name, StringComparison.Ordinal)) ChangeWeaponState();
    }

    protected override void OnGui(ImmediateGui gui)
    {
        if (totalAnimations == 0) return;
        float value = gui.HorizontalSlider(SliderRect, currentAnimIndex, 0, totalAnimations);
        // The slider's right end is one past the last clip: it selects the last one, and only once.
        int picked = Math.Min((int)value, totalAnimations - 1);
        if (picked != currentAnimIndex) Select(picked);
        gui.Label(new Rect(400, 80, 1000, 20), label);
        gui.Label(new Rect(10, 80, 1000, 20), "use this slider to change the current animation");
    }
}
