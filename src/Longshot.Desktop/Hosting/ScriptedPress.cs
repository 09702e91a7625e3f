using Longshot.Runtime.Input;

namespace Longshot.Desktop.Hosting;

/// <summary>A key the window presses by itself <see cref="AtSeconds"/> into the run.</summary>
public sealed record ScriptedPress(Key Key, double AtSeconds);
