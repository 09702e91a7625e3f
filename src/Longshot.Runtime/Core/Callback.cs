namespace Longshot.Runtime;

/// <summary>The lifecycle callbacks, named for error reports.</summary>
internal enum Callback
{
    Created,
    Enabled,
    FirstFrame,
    Frame,
    LateFrame,
    FixedStep,
    Disabled,
    Destroyed,
    Gui,
}
