using System.Reflection;

namespace Longshot.Runtime;

/// <summary>
/// A component's wires are the public fields its builder must set: those of a reference type
/// declared without a question mark. Checked when the component is created, a wire its builder
/// left out stops the scene's start with one line naming it, instead of a null much later in play.
/// </summary>
public static class Wires
{
    public static void Check(Component component)
    {
        var type = component.GetType();
        var nullability = new NullabilityInfoContext();
        List<string>? missing = null;
        foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (field.FieldType.IsValueType || field.GetValue(component) is not null) continue;
            if (nullability.Create(field).WriteState != NullabilityState.NotNull) continue;
            (missing ??= new List<string>()).Add(field.Name);
        }
        if (missing is not null)
            throw new InvalidOperationException($"{type.Name} on '{component.Owner.Path}' was built without {string.Join(", ", missing)}.");
    }
}
