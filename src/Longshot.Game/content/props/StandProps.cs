using System.Numerics;
using Longshot.Runtime;
using Longshot.Runtime.Physics;
using Longshot.Runtime.Rendering;

namespace Longshot.Content.Props;

/// <summary>
/// The parts of a scene built from a few materials of its own rather than a place's palette (the kit
/// stand, the firing range): a scaled primitive, static, solid unless told otherwise, and the
/// over-the-shoulder camera that follows the player there.
/// </summary>
public static class StandProps
{
    public static SceneObject Box(Scene scene, string name, Mesh? mesh, Material? material, Vector3 position, Vector3 size, bool collider = true)
    {
        var o = scene.CreateObject(name);
        o.Transform.Position = position;
        o.Transform.LocalScale = size;
        if (mesh is not null) o.AddComponent<MeshRenderer>(r => { r.Mesh = mesh; r.Material = material; r.IsStatic = true; });
        if (collider) o.AddComponent<BoxCollider>();
        return o;
    }

    /// <summary>The main camera behind the player's shoulder, kept out of walls, seeing <paramref name="far"/> metres.</summary>
    public static SceneObject FollowCamera(Scene scene, float far)
    {
        var camera = scene.CreateObject("Camera");
        camera.Transform.Position = new Vector3(0.6f, 2f, 3f);
        camera.AddComponent<Camera>(c => { c.IsMain = true; c.FieldOfView = 60f; c.Far = far; });
        camera.AddComponent<Kit.Cameras.CollisionBumper>();
        camera.AddComponent<Kit.Cameras.ThirdPersonCamera>();
        return camera;
    }
}
