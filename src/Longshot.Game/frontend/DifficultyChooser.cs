using System.Numerics;
using Longshot.Runtime;
using Longshot.Runtime.Ui;

namespace Longshot.Frontend;

/// <summary>
/// The four difficulty choices as one group: the stored difficulty is lit when the chooser opens and
/// exactly one stays lit. Choosing another reports it to the owning screen; pressing the lit one
/// again, the close button or anywhere outside the panel closes the chooser.
/// </summary>
public sealed class DifficultyChooser : Component
{
    public Toggle[] toggles = Array.Empty<Toggle>();
    /// <summary>The owning screen's difficulty operation.</summary>
    public Action<int> chosen = _ => { };
    /// <summary>What closing without a new choice does (hide the chooser, show what it covered).</summary>
    public Action closed = () => { };
    public required Button closeButton;

    protected override void OnEnabled() => Light(StoredChoices.Difficulty(World));

    public void Light(int id)
    {
        for (int k = 0; k < toggles.Length; k++) toggles[k].SetIsOnWithoutNotify(k == id);
    }

    public void Close() => closed();

    private void OnToggle(int id, bool on)
    {
        if (!on)
        {
            toggles[id].SetIsOnWithoutNotify(true);
            Close();
            return;
        }
        Light(id);
        chosen(id);
    }

    /// <summary>A hidden chooser under <paramref name="parent"/>; the caller sets <see cref="chosen"/> and <see cref="closed"/>.</summary>
    public static DifficultyChooser Build(SceneObject parent, string[] names)
    {
        var root = UiFactory.CreateGroup(parent, "GameDifficulty");
        // The backdrop is a sibling below the panel, so a press on the panel itself is not a press outside.
        var backdrop = root.World.CreateObject("Outside", root);
        backdrop.AddComponent<UiRect>(r => r.Stretch());
        backdrop.AddComponent<Image>(i => i.Color = Palette.Scrim);
        var outside = backdrop.AddComponent<Button>();
        var panel = UiFactory.CreateImage(root, "Panel", Palette.Slate, r => r.Place(UiFactory.Center, Vector2.Zero, new Vector2(760, 250)),
            i => { i.CornerRadius = 16; i.Outline = Palette.SlateLight; }).Owner;
        UiFactory.CreateLabel(panel, "Heading", "DIFFICULTY", 32, Palette.Text, r => r.Place(UiFactory.Top, new Vector2(0, 26), new Vector2(600, 44)), bold: true);
        var close = UiFactory.CreateButton(panel, "Close", "", Palette.SlateLight, Palette.Text,
            r => r.Place(UiFactory.TopRight, new Vector2(-16, 16), new Vector2(48, 48)), cornerRadius: 24);
        UiFactory.CreateImage(close.Owner, "Icon", Palette.Text, r => r.Place(UiFactory.Center, Vector2.Zero, new Vector2(22, 22)), i => i.Icon = "close");
        UiFactory.CreateLabel(panel, "Hint", "The choice holds for every mission and both survival rings.", 18, Palette.TextDim,
            r => r.Place(UiFactory.Bottom, new Vector2(0, -24), new Vector2(680, 28)));
        var toggles = new Toggle[names.Length];
        for (int i = 0; i < names.Length; i++)
        {
            float x = (i - (names.Length - 1) / 2f) * 175f;
            var option = root.World.CreateObject(names[i], panel);
            option.AddComponent<UiRect>(r => r.Place(UiFactory.Center, new Vector2(x, 10), new Vector2(160, 56)));
            option.AddComponent<Image>(im => { im.Color = Palette.SlateLight; im.CornerRadius = 10; });
            toggles[i] = option.AddComponent<Toggle>(t => t.Style = ToggleStyle.Choice);
            UiFactory.CreateLabel(option, "Text", names[i], 20, Palette.Text, bold: true);
        }
        var chooser = root.AddComponent(new DifficultyChooser
        {
            toggles = toggles,
            closeButton = close,
        });
        for (int i = 0; i < toggles.Length; i++)
        {
            int id = i;
            toggles[i].ValueChanged.AddListener(on => chooser.OnToggle(id, on));
        }
        close.Click.AddListener(chooser.Close);
        close.IsCancel = true;
        outside.Click.AddListener(chooser.Close);
        root.SetActive(false);
        return chooser;
    }
}
