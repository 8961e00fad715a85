/*
 * Builds the debug run's tuning board, the rail camera it drives and the separate menu button, all
 * from one call to Build. The panel component is made first, because the table of buttons binds
 * its methods; the buttons, the sliders and the camera rig follow. Labels double as object names,
 * and Build later looks up one button by that name. Positions count down and right from a parent's
 * top left corner, and Place turns them into the centred boxes that the widgets take.
 */
using LastPost.Content.Screens;

namespace LastPost.Content.Services;

/// <summary>The debug run's board of switches and sliders, and the button that opens it.</summary>
internal static class TuningPanel
{
    private const float MARGIN = 20;
    private const float HEADING_WIDTH = 130;
    private const int RAIL_PRIORITY = 100;

    /// <summary>
    /// The step from one button to the next. The drawn button is 8 smaller each way, 134 by 58,
    /// which leaves the gaps.
    /// </summary>
    private static readonly Vector2 Cell = new(142, 66);
    /// <summary>
    /// Must hold the longest row and the last slider. Seven buttons end at 20 + 130 + 6 * 142 + 134
    /// = 1136, and four slider lines end at 502 + 4 * 54 = 718. An eighth button in a row would
    /// pass the right edge.
    /// </summary>
    private static readonly Vector2 BoardSize = new(1170, 740);

    /// <summary>
    /// The order counts: a slider's index sets both its place on the board and its position in the
    /// panel's tuningSliders. Max is the top of a range that begins at 0, and Start is the value
    /// first shown.
    /// </summary>
    private static readonly (string Name, float Max, float Start)[] Sliders =
    [
        ("Look speed", 15, 5), ("Least acceleration", 5, 1), ("Most acceleration", 10, 2), ("Smoothness", 30, 5),
        ("Acceleration gain", 5, 1), ("Sway across", 30, 4), ("Sway up and down", 30, 3), ("Sway smoothness", 20, 9),
    ];

    /// <summary>
    /// Steps depend on those before them: rows need the panel, and the speed text needs the rows.
    /// </summary>
    public static void Build()
    {
        var root = new SceneObject("Tuning Panel");
        var canvas = Widgets.Canvas("Canvas", Depths.DEBUG, root);
        // The offset is that of the board's centre from the right edge: -585 - 20 = -605 leaves a
        // margin of 20 beside it.
        var board = canvas.Owner.Box("Board", -BoardSize.X / 2 - MARGIN, 0, BoardSize.X, BoardSize.Y, Anchors.Right);
        board.AsImage(null, Palette.Night.WithAlpha(0.86f)).CatchesPointer = true;

        // Has to exist before Rows is called, since the entries hold delegates to this very
        // instance.
        var panel = root.Add(new EffectsToggler
        {
            uiCanvas = canvas,
            togglersUICanvasGroup = board.Add<UiGroup>(),
            bolts = [Bolt(root, -14), Bolt(root, 9)],
        });
        var rows = Rows(panel);
        foreach (var (row, (heading, buttons)) in rows.Index())
            AddRow(panel, board, MARGIN + row * Cell.Y, heading, buttons);
        // AddRow names each button after its label, so this finds the one labelled "Speed". It
        // must run after the rows are made, and changing that label without changing this string
        // makes the lookup fail.
        panel._CamSpeedBtnText = board.Transform.Find("Speed")!.Owner.GetInChildren<UiText>()!;
        // The sliders begin one extra margin below the last row: 40 + 7 * 66 = 502. Adding a row
        // pushes them down by 66.
        panel.tuningSliders = [.. Sliders.Select((_, index) => AddSlider(board, 2 * MARGIN + rows.Length * Cell.Y, index))];

        AddRailcam(root.Child("Railcam"));

        // The menu gets a canvas of its own that isn't placed under root, so the button doesn't
        // depend on the panel's canvas.
        var menu = Widgets.Canvas("Debug Menu", Depths.DEBUG).Owner;
        menu.Add(new DebugUIMenu { _UIBtn = FlatButton(Place(menu, "Debug K", 30, 180, new(100, 36))) });
    }

    /// <summary>A box measured from its parent's top left corner, downwards.</summary>
    private static SceneObject Place(SceneObject parent, string name, float left, float top, Vector2 size) =>
        parent.Box(name, left + size.X / 2, -top - size.Y / 2, size.X, size.Y, Anchors.TopLeft);

    /// <summary>
    /// The caption is the box's own name, so whatever name is given to Place is what the player
    /// reads, line breaks included.
    /// </summary>
    private static UiButton FlatButton(SceneObject box)
    {
        box.AsImage(null, EffectsToggler.whiteCol).CatchesPointer = true;
        box.Cover("Label").AsText(Lettering.Print(19), text: box.Name);
        return box.Add<UiButton>();
    }

    /// <summary>
    /// An entry with a DebugSwitch has its button's image handed to the panel under that switch.
    /// One without is a plain action, such as "Restart", and no image is kept for it. A row's
    /// position follows its order here.
    /// </summary>
    private static (string Heading, Entry[] Buttons)[] Rows(EffectsToggler panel) =>
    [
        ("RUN", [
            new("Statistics", panel.ToggleStats, DebugSwitch.Stats), new("mFPS", panel.ToggleFPS, DebugSwitch.FPS),
            new("Infinite\nhealth", EffectsToggler.SetInfiniteHealth, DebugSwitch.InfHealth),
            new("Clear level", EffectsToggler.OnLevelClearClicked), new("Fail level", EffectsToggler.OnLevelFailedClicked),
            new("Restart", EffectsToggler.RestartGame), new("Quit", EffectsToggler.QuitGame),
        ]),
        ("PLAYER", [
            new("Aim assist", panel.ToggleAimAssist, DebugSwitch.AimAssist),
            new("Gun sway", panel.ToggleWeaponSway, DebugSwitch.WeaponSway),
            new("Shake", panel.ToggleCameraShake, DebugSwitch.CameraShake), new("Vibration", panel.ToggleVibration, DebugSwitch.Vibration),
            new("Stand still", panel.ToggleStaticControls, DebugSwitch.StaticControls),
            new("Reset\nsliders", panel.ResetOriginalCharacterValues),
        ]),
        ("RAIL", [
            new("Ride", panel.ToggleCamMovement, DebugSwitch.CamMovement), new("Speed", panel.ToggleCamSpeed),
            new("Outdoor", () => panel.ToggleCam(0), DebugSwitch.OutdoorCam),
            new("Indoor", () => panel.ToggleCam(1), DebugSwitch.IndoorCam),
            new("Car", () => panel.ToggleCam(2), DebugSwitch.CarCam),
        ]),
        ("LOOK", [
            new("Post-\nprocessing", panel.TogglePostProc, DebugSwitch.PostProcessing), new("Bloom", panel.ToggleBloom, DebugSwitch.Bloom),
            new("Contrast", panel.ToggleContrast, DebugSwitch.Contrast), new("Tones", panel.ToggleTones, DebugSwitch.Tones),
            new("Lightning L", panel.ToggleLightning, DebugSwitch.Lightning),
        ]),
        ("RENDER", [
            new("Smooth\nedges", panel.ToggleFXAA, DebugSwitch.FXAA), new("Anisotropy", panel.ToggleAniso, DebugSwitch.Aniso),
            new("Ambient\nocclusion", panel.ToggleSSAO, DebugSwitch.SSAO),
            new("Cull specks", panel.ToggleStageOcclusion, DebugSwitch.StageOcc),
            new("Decals", panel.ToggleDecals, DebugSwitch.Decals),
            new("Shared\nmaterials", panel.TogglePropertyBlock, DebugSwitch.PropertyBlock),
        ]),
        ("ARENA", [
            new("Fog F", panel.ToggleFog, DebugSwitch.Fog), new("Particles P", panel.ToggleParticles, DebugSwitch.Particles),
            new("Leaves", panel.ToggleGrass, DebugSwitch.Grass), new("Cloth", panel.ToggleCloth, DebugSwitch.Cloth),
            new("Clones", panel.ToggleCloneEnvGOs, DebugSwitch.CloneEnvGOs),
        ]),
        ("BAKE", [
            new("Bake", panel.ToggleStageBlenderEnv, DebugSwitch.Env), new("Scene 3", panel.EnableOldBlenderEnv),
            new("Scene 4", panel.EnableNewBlenderEnv), new("Reflections", panel.ToggleStageRef, DebugSwitch.StageRef),
            new("Light\nprobes", panel.ToggleStageLightProbes, DebugSwitch.StageLightProbes),
            new("Metal", panel.ToggleStageMetallic, DebugSwitch.StageMet),
        ]),
    ];

    /// <summary>
    /// Lays the heading in the first column and the buttons to its right, all at the same height.
    /// </summary>
    private static void AddRow(EffectsToggler panel, SceneObject board, float top, string heading, Entry[] buttons)
    {
        var size = Cell - new Vector2(8);
        Place(board, heading, MARGIN, top, size).AsText(Lettering.Headline(24).Left, Palette.Amber, heading);
        foreach (var (column, entry) in buttons.Index())
        {
            // Columns start after the heading: the third button, column 2, has its left edge at 20
            // + 130 + 2 * 142 = 434.
            var button = FlatButton(Place(board, entry.Label, MARGIN + HEADING_WIDTH + column * Cell.X, top, size));
            button.Clicked += entry.Press;
            // The pattern tests whether a switch was given at all, so a switch whose value is zero
            // still counts.
            if (entry.Shows is { } state)
                panel.buttonImages[state] = button.Require<UiImage>();
        }
    }

    /// <summary>
    /// Returns the slider together with its value text, because the text is written only once here
    /// and has to be updated by whoever holds the pair.
    /// </summary>
    private static (UiSlider, UiText) AddSlider(SceneObject board, float top, int index)
    {
        const float HEIGHT = 54;
        var (name, max, start) = Sliders[index];
        var width = BoardSize.X / 2 - MARGIN;
        // Fills the left column downwards, then the right. With eight sliders the divisor is 4, so
        // index 5 gives column 1, row 1. Keep the count even: with nine, index 8 would land in a
        // third column.
        var (column, row) = Math.DivRem(index, Sliders.Length / 2);
        var line = Place(board, name, MARGIN + column * width, top + row * HEIGHT, new(width, HEIGHT));
        line.AsText(Lettering.Print(19).Left, text: name);

        var slider = Place(line, "Track", 210, 0, new(width - 330, HEIGHT)).AsSlider(0, max);
        slider.Value = start;
        return (slider, Place(line, "Value", width - 90, 0, new(70, HEIGHT)).AsText(Lettering.Print(19).Left, text: $"{start:F2}"));
    }

    /// <summary>
    /// One cart carries the camera and starts on the outdoor loop; the manager receives all three
    /// loops, the cart and the rider.
    /// </summary>
    private static void AddRailcam(SceneObject rails)
    {
        SmoothPath Loop(string name, params Vector3[] waypoints) =>
            rails.Child(name).Add(new SmoothPath { Waypoints = waypoints, IsLoop = true });

        // Kept in a variable because the cart and the manager must be given the same path object.
        var outdoor = Loop("Outdoor", new(0, 1, 0), new(4, 3, 10), new(0, 4, 20), new(-4, 3, 10));
        var cart = rails.Child("Cart").Add(new PathCart { Path = outdoor });
        // A child of the cart, so it travels with it, and inactive at first, so the rail camera
        // doesn't take over as soon as the panel is built.
        var rider = cart.Owner.Child("Rider", active: false);
        // The inverted mask draws every layer except "Arms".
        rider.Add(new Camera { Priority = RAIL_PRIORITY, Mask = ~Layers.Mask("Arms") });
        rails.Add(new RailcamTracksManager
        {
            lookAtTarget = rails.Child("Target", at: new(0, -0.5f, 10)).Transform,
            outdoorCamPath = outdoor,
            indoorCamPath = Loop("Indoor", new(0, 0, 0), new(1.2f, 0, 7), new(0, 0, 14), new(-1.2f, 0, 7)),
            carCamPath = Loop("Car", new(0, -0.6f, 3), new(2.5f, -0.6f, 18), new(0, -0.6f, 33), new(-2.5f, -0.6f, 18)),
            railcamDollyCart = cart,
            rider = rider.Add<VirtualCamera>(),
        });
    }

    /// <summary>
    /// The foot stands at half the sideways distance of the top, so the bolt leans inwards: x = -14
    /// runs from (-14, 45, 45) to (-7, 0, 40).
    /// </summary>
    private static LightningBolt Bolt(SceneObject root, float x)
    {
        var bolt = root.Child("Bolt");
        var light = new Material("Lightning", Shading.Unlit) { Blending = Blending.Additive, Colour = Colour.Hex(0xCFE0FF), Fogginess = 0 };
        // Starts disabled, so no beam shows until something enables it.
        bolt.Add(new Beam { Material = light, Width = 0.3f, EndWidth = 0.1f, IsInWorldSpace = true, Enabled = false });
        return bolt.Add(new LightningBolt { start = new(x, 45, 45), end = new(x / 2, 0, 40) });
    }

    /// <summary>
    /// Shows stays null for buttons that have no on or off state to display.
    /// </summary>
    private sealed record Entry(string Label, Action Press, DebugSwitch? Shows = null);
}
