namespace Longshot.Runtime.Input;

/// <summary>The kind of device the user last touched: on-screen hints follow it.</summary>
public enum InputDevice { KeyboardMouse, Gamepad }
