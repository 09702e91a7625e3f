#!/usr/bin/env python3
"""Quick clicks on a real window: each click is pressed and released within a few milliseconds,
shorter than a frame, on the main menu's colour-grading toggle. Every click must flip the
toggle, which the game saves at once as "AmbientColor" in prefs.json.

Run under a display that the game window is on:
    xvfb-run -a -s "-screen 0 1280x720x24" python3 scripts/attacks/quick_clicks.py [clicks]
It starts the game itself (Release build) in a fresh data directory and prints one summary line.
"""
import ctypes, json, os, subprocess, sys, tempfile, time

CLICKS = int(sys.argv[1]) if len(sys.argv) > 1 else 40
TOGGLE = (1175, 315)  # colour grading, on the main menu's settings panel at 1280x720
HOLDS_MS = [1, 5, 10, 20, 30]

root = os.path.dirname(os.path.dirname(os.path.dirname(os.path.abspath(__file__))))
data = tempfile.mkdtemp(prefix="longshot-clicks-")
game = subprocess.Popen(["dotnet", "run", "--project", os.path.join(root, "src/Longshot.Desktop"), "-c", "Release",
                         "--", "--data-dir", data], stdout=subprocess.DEVNULL, stderr=subprocess.DEVNULL)

x11 = ctypes.cdll.LoadLibrary("libX11.so.6")
xtst = ctypes.cdll.LoadLibrary("libXtst.so.6")
x11.XOpenDisplay.restype = ctypes.c_void_p
display = ctypes.c_void_p(x11.XOpenDisplay(None))


def colour_grading():
    try:
        with open(os.path.join(data, "prefs.json"), encoding="utf-8") as f:
            return json.load(f)["entries"].get("AmbientColor", {}).get("v", 0)
    except (OSError, ValueError, KeyError):
        return None


def click(hold_ms):
    xtst.XTestFakeButtonEvent(display, 1, True, 0)
    x11.XFlush(display)
    time.sleep(hold_ms / 1000)
    xtst.XTestFakeButtonEvent(display, 1, False, 0)
    x11.XFlush(display)


def wait_for_change(before, seconds=2.0):
    end = time.time() + seconds
    while time.time() < end:
        now = colour_grading()
        if now is not None and now != before:
            return now
        time.sleep(0.05)
    return before


try:
    time.sleep(12)  # build check, start-up screen, menu load
    xtst.XTestFakeMotionEvent(display, -1, TOGGLE[0], TOGGLE[1], 0)
    x11.XFlush(display)
    time.sleep(0.5)
    # A long click first: if even that does not flip the toggle, the menu has moved, not the input.
    state = colour_grading() or 0
    click(150)
    if wait_for_change(state) == state:
        print(f"the colour-grading toggle is not at {TOGGLE}: update TOGGLE for the current main menu")
        sys.exit(2)
    state = colour_grading()
    missed = 0
    for i in range(CLICKS):
        hold = HOLDS_MS[i % len(HOLDS_MS)]
        click(hold)
        after = wait_for_change(state)
        if after == state:
            missed += 1
        state = after
        time.sleep(0.2)
    print(f"quick clicks: {CLICKS} tried (held {HOLDS_MS} ms in turn), {missed} missed")
    sys.exit(1 if missed else 0)
finally:
    game.terminate()
    game.wait()
