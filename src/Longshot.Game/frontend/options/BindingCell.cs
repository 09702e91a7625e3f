using Longshot.Runtime;
using Longshot.Runtime.Input;
using Longshot.Runtime.Ui;

namespace Longshot.Frontend;

/// <summary>One slot of one action on the keys page; clicking it waits for the new key.</summary>
public sealed class BindingCell : Component
{
    public string action = "";
    public int slot;
    public required Label text;

    protected override void OnEnabled() => Refresh();

    public void Refresh() => text.Text = World.Input.Actions.Get(action, slot).DisplayName;
}
