using System.Numerics;
using Longshot.Kit.AI;
using Longshot.Kit.Cameras;
using Longshot.Kit.Autoplay;
using Longshot.Kit.Health;
using Longshot.Kit.Paths;
using Longshot.Kit.Player;
using Longshot.Kit.Weapons;
using Longshot.Runtime;
using Longshot.Runtime.Audio;
using Longshot.Runtime.Physics;
using Longshot.Runtime.Rendering;

namespace Longshot.Kit.Characters;

/// <summary>
/// Templates of the kit's characters. Both carry a motor, a body capsule and a head collider, health,
/// an inventory with the world's rifles, a waypoint list, the five AI components (on), an animated
/// humanoid body, a voice and a name label. The player adds the controller, the input and the
/// autoplayer; an enemy adds its sight.
/// </summary>
public static class CharacterTemplates
{
    /// <summary>Radius of the head hitbox, a sphere round the head centre.</summary>
    public const float HeadRadius = 0.14f;

    public static Template Player(string name = "Player", CharacterLook? look = null) =>
        new(name, root => BuildPlayer(root, look ?? CharacterLook.Operative));

    /// <param name="label">The name shown over the enemy.</param>
    /// <param name="seed">Seed of its fighting choices.</param>
    /// <param name="patrol">Whether it walks its waypoint list round and round.</param>
    public static Template Enemy(string name, CharacterLook look, int seed, string label = "Hostile", bool patrol = false) =>
        new(name, root => BuildEnemy(root, look, seed, label, patrol));

    public static void BuildPlayer(SceneObject root, CharacterLook look)
    {
        root.AddComponent<PlayerInput>();
        AddBody(root);
        AddCommon(root, loop: false);
        root.AddComponent<PlayerController>();
        root.AddComponent<PlayerSounds>();
        root.AddComponent<Autoplayer>();
        Finish(root, look, labelColor: new Color(0.6f, 0.9f, 1f));
    }

    public static void BuildEnemy(SceneObject root, CharacterLook look, int seed, string label, bool patrol)
    {
        root.AddComponent<AiSight>();
        root.AddComponent<AiSightSeeker>();
        root.AddComponent<AiAdvance>();
        AddBody(root);
        AddCommon(root, loop: patrol);
        root.GetComponent<AiFightingBrain>()!.Seed = seed;
        Finish(root, look, labelColor: new Color(1f, 0.55f, 0.45f));
        root.GetComponentInChildren<NameLabel>(includeInactive: true)!.Text = label;
    }

    /// <summary>A character of no side: it walks its waypoint list round and round and can be shot, but neither looks nor fights.</summary>
    public static Template Bystander(string name, CharacterLook look, string label) => new(name, root =>
    {
        root.AddComponent<Bystander>();
        AddBody(root);
        root.AddComponent<WaypointList>();
        root.AddComponent<WaypointFollower>(f => f.Loop = true);
        root.AddComponent<AiMovement>();
        root.AddComponent<AudioSource>(a => { a.Spatial = true; a.MinDistance = 15f; });
        root.AddComponent<Footsteps>();
        Finish(root, look, labelColor: new Color(0.85f, 0.85f, 0.8f));
        root.GetComponentInChildren<NameLabel>(includeInactive: true)!.Text = label;
    });

    private static void AddBody(SceneObject root)
    {
        var bodyZone = root.AddComponent<HitZone>();
        root.AddComponent<BodyshotDetector>();
        root.AddComponent<CapsuleCollider>(c => { c.Radius = 0.3f; c.Height = 1.6f; c.Center = new Vector3(0, 0.8f, 0); });
        root.AddComponent<CharacterMotor>();
        var health = root.AddComponent<CharacterHealth>();
        bodyZone.Health = health;

        var head = root.World.CreateObject(CharacterParts.HeadHitbox, root);
        head.Transform.LocalPosition = new Vector3(0, CharacterMotor.StandingHeadY, 0);
        head.AddComponent<SphereCollider>(s => s.Radius = HeadRadius);
        head.AddComponent<HitZone>(z => { z.Health = health; z.IsHead = true; });
    }

    private static void AddCommon(SceneObject root, bool loop)
    {
        root.AddComponent<CharacterInventory>(inv => inv.Weapons.AddRange(WeaponCatalog.Of(root.World).Rifles));
        root.AddComponent<WaypointList>();
        root.AddComponent<WaypointFollower>(f => f.Loop = loop);
        root.AddComponent<AiMovement>();
        root.AddComponent<AiAiming>();
        root.AddComponent<AiFightingBrain>();
        root.AddComponent<AiCoverUse>();
        // Enemies are heard from where they stand: a shot at 60 metres is a quarter of one at 15.
        root.AddComponent<AudioSource>(a => { a.Spatial = true; a.MinDistance = 15f; });
        root.AddComponent<Footsteps>();
    }

    private static void Finish(SceneObject root, CharacterLook look, Color labelColor)
    {
        var joints = HumanoidRig.Build(root.World, root, look);
        root.AddComponent<HumanoidAnimator>(a => a.Joints = joints);
        root.AddComponent<PropDescription>(p => p.Renderer = joints.Spine.Owner.Find("Torso")?.GetComponent<MeshRenderer>());
        var label = root.World.CreateObject(CharacterParts.NameLabel, root);
        label.AddComponent<WorldText>(t => t.Offset = new Vector3(0, 2.05f, 0));
        label.AddComponent<NameLabel>(n => { n.Text = root.Name; n.Color = labelColor; });
    }
}
