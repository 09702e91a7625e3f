/*
 * Builds a scene for trying rewarded videos by hand or by itself. The four definitions share Build
 * and differ in name, index and the network passed to it, where null means that no video starts
 * unasked. Build creates the labels, hands them to an AdStandDriver and wires the buttons to it;
 * from then on the driver does the work frame by frame.
 */
using System.Numerics;
using Longshot.Frontend;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;
using Longshot.Runtime.Scenes;
using Longshot.Runtime.Ui;

namespace Longshot.Diagnostics;

/// <summary>
/// A developer scene for rewarded videos: one button per ad network, the networks' readiness and a
/// count of rewards paid. The three named variants put their network's video on screen by themselves.
/// </summary>
public static class AdStandScene
{
    public const string Name = "AdStand";
    public const int BuildIndex = 110;

    public static SceneDefinition Definition { get; } = new(Name, BuildIndex, scene => Build(scene, null));
    public static SceneDefinition VideoNetDefinition { get; } = Variant(AdNetwork.VideoNet, 1);
    public static SceneDefinition SocialNetDefinition { get; } = Variant(AdNetwork.SocialNet, 2);
    public static SceneDefinition MobileNetDefinition { get; } = Variant(AdNetwork.MobileNet, 3);

    /// <summary>
    /// The offset keeps the build indices apart: VideoNet with 1 becomes "AdStandVideoNet" at 111.
    /// </summary>
    private static SceneDefinition Variant(AdNetwork network, int offset) =>
        new(Name + network, BuildIndex + offset, scene => Build(scene, network));

    private static void Build(Scene scene, AdNetwork? autoShow)
    {
        var world = scene.World;
        scene.CreateObject("Camera").AddComponent<Camera>(c => { c.IsMain = true; c.ClearColor = Palette.Night; });

        var canvas = UiFactory.CreateCanvas(world, "Canvas").Owner;
        UiFactory.CreateImage(canvas, "Background", Palette.Slate);
        UiFactory.CreateLabel(canvas, "Title", "AD STAND", 56, Palette.Text,
            r => r.Place(UiFactory.Top, new Vector2(0, 60), new Vector2(900, 80)), bold: true);
        // Starts empty because the driver's status countdown begins at zero, so its first frame
        // fills it.
        var status = UiFactory.CreateLabel(canvas, "Status", "", 22, Palette.TextDim,
            r => r.Place(UiFactory.Top, new Vector2(0, 150), new Vector2(1200, 40)));
        // The driver rewrites this text only when a reward is paid, so the zero count has to be
        // written here.
        var rewards = UiFactory.CreateLabel(canvas, "Rewards", "Rewards paid: 0", 30, Palette.Amber,
            r => r.Place(UiFactory.Bottom, new Vector2(0, -120), new Vector2(600, 50)), bold: true);

        var driver = scene.CreateObject("AdStand").AddComponent(new AdStandDriver
        {
            autoShow = autoShow,
            status = status,
            rewards = rewards,
        });
        var networks = Enum.GetValues<AdNetwork>();
        for (int i = 0; i < networks.Length; i++)
        {
            // A local per pass, so each click handler captures its own network.
            var network = networks[i];
            // Three networks give x offsets of -340, 0 and 340, a centred row with gaps of 40; a
            // fourth would land at 680 and unbalance it.
            var button = UiFactory.CreateButton(canvas, network + "Button", "Watch " + network, Palette.Amber, Palette.Night,
                r => r.Place(UiFactory.Center, new Vector2((i - 1) * 340, 20), new Vector2(300, 80)));
            // Show ignores the click while the network has no video ready.
            button.Click.AddListener(() => driver.Show(network));
        }
    }
}
