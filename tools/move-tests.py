#!/usr/bin/env python3
"""Keep tests/Cloudrail.Tests in folders that mirror src/.

  tools/move-tests.py move        git mv every test file still in an old folder to its home
  tools/move-tests.py namespaces  set each test file's namespace from its folder, and its
                                  usings of the tests' own namespaces from the types it names

A file goes where FILES says, else where its old folder's FOLDERS entry says, so a test added
later in an old folder still finds a home (also when a merge has already carried it into the old
folder's default home). A test's namespace is the namespace of the code it
tests with "Tests" after "Cloudrail" (the engine's and the backend's folders share one namespace,
so their tests do too); folders that mirror no project keep Cloudrail.Tests.<folder>.
Run "move", commit, then "namespaces", build, commit: a pure rename merges across branches.
"""

import os
import re
import subprocess
import sys
from collections import Counter

ROOT = os.path.normpath(os.path.join(os.path.dirname(os.path.abspath(__file__)), ".."))
TESTS = os.path.join(ROOT, "tests", "Cloudrail.Tests")
PROJECTS = {"Engine": "Cloudrail.Engine", "Game": "Cloudrail.Game", "Content": "Cloudrail.Content",
            "Raylib": "Cloudrail.Raylib", "Cloudrail": "Cloudrail"}

FOLDERS = {
    "Ads": "Game/Ads", "Audio": "Engine/Audio", "Cameras": "Game/Cameras",
    "CommandLine": "Cloudrail/CommandLine", "Control": "Game/Control", "Daily": "Game/Daily",
    "Effects": "Game/Effects", "Engine": "Engine/Core", "I18n": "Game/I18n",
    "Input": "Engine/Input", "Kit": "Game/Kit", "Level": "Game/Level", "Physics": "Engine/Physics",
    "Progress": "Game/Progress", "Rendering": "Engine/Rendering", "Screens": "Content/Screens",
    "Settings": "Game/Settings", "UI": "Engine/UI", "Vehicle": "Game/Vehicle",
}

FILES = {
    "Ads/MainThreadQueueTests.cs": "Engine/Core",
    "Audio/AudioOutTests.cs": "Cloudrail",
    "Audio/AudioRingTests.cs": "Raylib/Audio",
    "Audio/CarSoundTests.cs": "Game/Sound",
    "Audio/DriveRecording.cs": "Game/Sound",
    "Audio/DriveSoundTests.cs": "Game/Sound",
    "Audio/EngineSynthTests.cs": "Game/Sound",
    "Audio/SoundRecipeTests.cs": "Content/Sounds",
    "Audio/TrackSoundTests.cs": "Content/Sounds",
    "Cameras/ChaseViewTests.cs": "Content/CameraRig",
    "CommandLine/DisplayCheckTests.cs": "Cloudrail",
    "CommandLine/StoreLockTests.cs": "Engine/Prefs",
    "CommandLine/StorePathTests.cs": "Cloudrail",
    "Control/ProvingGroundTests.cs": "Content/ProvingGround",
    "Effects/CameraSpeedFeelTests.cs": "Game/Cameras",
    "Effects/SpeedGaugeTests.cs": "Game/Ui",
    "Engine/ChildProcess.cs": "Cloudrail",
    "Engine/ColorTests.cs": "Engine/Math",
    "Engine/CoroutineTests.cs": "Engine/Coroutines",
    "Engine/CurveTests.cs": "Engine/Math",
    "Engine/DataPathsTests.cs": "Engine/Platform",
    "Engine/FullDiskTests.cs": "Engine/Prefs",
    "Engine/GameEventTests.cs": "Engine/Events",
    "Engine/GameLogTests.cs": "Engine/Logging",
    "Engine/GameMathTests.cs": "Engine/Math",
    "Engine/HeadlessRun.cs": "Cloudrail",
    "Engine/JsonFilePrefsStorageTests.cs": "Engine/Prefs",
    "Engine/PlatformInfoTests.cs": "Engine/Platform",
    "Engine/PreferencesTests.cs": "Engine/Prefs",
    "Engine/PrefsCrashTests.cs": "Engine/Prefs",
    "Engine/SaveFailureTests.cs": "Game/Ui",
    "Engine/SceneTests.cs": "Engine/Scenes",
    "Engine/SettingsFileTests.cs": "Engine/Settings",
    "Engine/TempFolder.cs": "Engine/Platform",
    "Engine/TemplateCopyTests.cs": "Engine/Templates",
    "Engine/TestEngine.cs": "Engine/Hosting",
    "Input/MenuTests.cs": "Game/Ui",
    "Input/OnScreenButtonTests.cs": "Game/Input",
    "Input/P1InputTests.cs": "Game/Input",
    "Input/UserInputScene.cs": "Game/Input",
    "Input/UserInputTests.cs": "Game/Input",
    "Input/UserInputTouchTests.cs": "Game/Input",
    "Kit/CarLightsTests.cs": "Game/Vehicle",
    "Level/CentreLineTests.cs": "Content/Chunks",
    "Level/LevelSceneTests.cs": "Content/Levels",
    "Level/LevelWorld.cs": "Content/Levels",
    "Level/TrackDriveTests.cs": "Content/Levels",
    "Level/TrackDriver.cs": "Content/Levels",
    "Level/TrainingZoneTests.cs": "Content/Chunks",
    "Rendering/DemoWindowRun.cs": "Raylib",
    "Rendering/DevicePollerTests.cs": "Raylib/Input",
    "Rendering/DrawPoseTests.cs": "Raylib/Rendering",
    "Rendering/FontCharsetTests.cs": "Raylib/Ui",
    "Rendering/FrameTimingTests.cs": "Engine/Hosting",
    "Rendering/PollingRig.cs": "Raylib/Input",
    "Rendering/QualityTierTests.cs": "Raylib/Rendering",
    "Rendering/RenderOptionsTests.cs": "Cloudrail",
    "Rendering/ShadowFitTests.cs": "Raylib/Rendering",
    "Rendering/StaticBatcherTests.cs": "Raylib/Rendering",
    "Rendering/TextLayoutTests.cs": "Raylib/Ui",
    "Rendering/TilingNoiseTests.cs": "Raylib/Rendering",
    "Rendering/ViewMathTests.cs": "Raylib/Rendering",
    "Rendering/WindowCollection.cs": "Raylib",
    "Rendering/WindowSmokeTests.cs": "Raylib",
    "Settings/BindingOverrideTests.cs": "Engine/Input",
    "Settings/KeyBindingsTests.cs": "Game/Input",
    "Settings/PictureOptionsTests.cs": "Engine/Rendering",
    "Screens/LevelHelpTests.cs": "Content/Levels",
    "Settings/SettingsScreenTests.cs": "Content/Screens",
    "UI/FocusRingWindowTests.cs": "Raylib/Ui",
    "UI/QuickClickWindowTests.cs": "Raylib/Input",
    "UI/FontGlyphs.cs": "Raylib/Ui",
    "UI/HelpPanelTests.cs": "Content/ProvingGround",
    "UI/TextFitTests.cs": "Raylib/Ui",
    "UI/UiBuilderTests.cs": "Content/Ui",
    "Vehicle/CarCatalogTests.cs": "Content/Cars",
    "Vehicle/CarLooksTests.cs": "Content/Cars",
}


def test_files():
    for folder, dirs, files in os.walk(TESTS):
        dirs[:] = sorted(d for d in dirs if d not in ("bin", "obj"))
        for name in sorted(files):
            if name.endswith(".cs"):
                yield os.path.relpath(os.path.join(folder, name), TESTS).replace(os.sep, "/")


def home_of(path):
    """Where a file belongs; a file git already carried into its old folder's new home counts as
    still in its old folder, so FILES can send it on."""
    folder, _, name = path.rpartition("/")
    olds = [folder] + [old for old, home in FOLDERS.items() if home == folder]
    return next((FILES[f"{old}/{name}"] for old in olds if f"{old}/{name}" in FILES), FOLDERS.get(folder))


def move():
    for path in list(test_files()):
        old, _, name = path.rpartition("/")
        home = home_of(path)
        if home and home != old:
            os.makedirs(os.path.join(TESTS, home), exist_ok=True)
            subprocess.run(["git", "mv", path, f"{home}/{name}"], cwd=TESTS, check=True)
            print(f"{path} -> {home}/{name}")


def src_namespace(folder):
    """The namespace most of the mirrored src folder's files use, with Tests after Cloudrail."""
    top, _, rest = folder.partition("/")
    if top not in PROJECTS:
        return "Cloudrail.Tests." + folder.replace("/", ".")
    src = os.path.join(ROOT, "src", PROJECTS[top], rest)
    names = Counter()
    for name in sorted(os.listdir(src)) if os.path.isdir(src) else []:
        if name.endswith(".cs"):
            text = open(os.path.join(src, name), encoding="utf-8").read()
            names.update(re.findall(r'^namespace\s+([\w.]+)', text, re.M)[:1])
    namespace = names.most_common(1)[0][0] if names else ".".join([PROJECTS[top]] + ([rest.replace("/", ".")] if rest else []))
    return "Cloudrail.Tests" + namespace[len("Cloudrail"):]


def with_usings(lines, needed):
    """The lines with the tests' own usings replaced by the needed ones, each in sorted place."""
    lines = [line for line in lines if not re.match(r'using Cloudrail\.Tests[\w.]*;$', line)]
    while lines and not lines[0]:
        lines.pop(0)
    if needed and not any(line.startswith("using ") for line in lines):
        lines = [""] + lines
    for namespace in needed:
        plain = [i for i, line in enumerate(lines) if re.match(r'using [\w.]+;$', line)]
        later = [i for i in plain if lines[i][6:-1] > namespace and not lines[i].startswith("using System")]
        at = later[0] if later else (plain[-1] + 1 if plain else 0)
        lines[at:at] = [f"using {namespace};"]
    return lines


def old_namespace(path):
    """Where a test file's types lived before the move: its old folder's namespace."""
    folder, _, name = path.rpartition("/")
    moved = {f"{home}/{old.rpartition('/')[2]}": old.rpartition("/")[0] for old, home in FILES.items()}
    old = moved.get(path) or next((old for old, home in FOLDERS.items() if home == folder), folder)
    return "Cloudrail.Tests." + old.replace("/", ".")


def src_types():
    """Type names per src namespace under Game, Content and Raylib, the names the tests now shadow."""
    types = {}
    for folder, dirs, names in os.walk(os.path.join(ROOT, "src")):
        dirs[:] = sorted(d for d in dirs if d not in ("bin", "obj"))
        for name in sorted(names):
            text = open(os.path.join(folder, name), encoding="utf-8").read() if name.endswith(".cs") else ""
            namespace = re.search(r'^namespace\s+(Cloudrail\.(?:Game|Content|Raylib)[\w.]*)', text, re.M)
            if namespace:
                found = re.findall(r'^(?:[a-z]+ )*(?:class|struct|record|interface|enum) (\w+)', text, re.M)
                types.setdefault(namespace.group(1), set()).update(found)
    return types


def namespaces():
    files = {path: open(os.path.join(TESTS, path), encoding="utf-8").read() for path in test_files()}
    shadowed = src_types()
    home = {path: src_namespace(path.rpartition("/")[0]) for path in files}
    declared = {}
    for path, text in files.items():
        for name in re.findall(r'^(?:[a-z]+ )*(?:class|struct|record|interface|enum) (\w+)', text, re.M):
            declared[name] = (old_namespace(path), home[path])
    for path, text in files.items():
        # What the file saw before: its own namespace and the tests' namespaces it used.
        seen = {old_namespace(path), re.search(r'^namespace ([\w.]+);', text, re.M).group(1)}
        seen |= set(re.findall(r'^using (Cloudrail\.Tests[\w.]*);', text, re.M))
        new = text
        for name, (old, now) in declared.items():
            if old != now:
                folder = re.escape(old[len("Cloudrail.Tests."):])
                new = re.sub(rf'(?<![\w.])(?:Cloudrail\.Tests\.)?{folder}\.{name}\b', f"{now}.{name}", new)
        # Game.X.T meant Cloudrail.Game.X.T; now Game is the tests' namespace, so it is written out.
        for namespace, names in shadowed.items():
            relative = re.escape(namespace[len("Cloudrail."):])
            for name in names:
                new = re.sub(rf'(?<![\w.]){relative}\.{name}\b', f"{namespace}.{name}", new)
        code = re.sub(r'//[^\n]*|"(?:[^"\\\n]|\\.)*"', "", new)
        words = set(re.findall(r'(?<![\w.])([A-Z]\w*)', code))
        needed = sorted({declared[w][1] for w in words
                         if w in declared and seen & set(declared[w]) and not (home[path] + ".").startswith(declared[w][1] + ".")})
        new = "\n".join(with_usings(new.split("\n"), needed))
        new = re.sub(r'^namespace [\w.]+;', f"namespace {home[path]};", new, count=1, flags=re.M)
        if new != text:
            open(os.path.join(TESTS, path), "w", encoding="utf-8").write(new)
            print(path)


{"move": move, "namespaces": namespaces}.get(sys.argv[1] if len(sys.argv) == 2 else "", lambda: sys.exit(__doc__))()
