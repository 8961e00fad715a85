namespace LastPost.Content.Screens;

/// <summary>Builds the objects of a canvas. Places are units of a 1920 by 1080 screen from the parent's centre, y up.</summary>
public static class Widgets
{
    /// <summary>A canvas that is at least 1920 by 1080 in any window.</summary>
    public static UiCanvas Canvas(string name, int depth, SceneObject? parent = null, bool active = true)
    {
        var canvas = new SceneObject(name, parent, active) { Layer = Layers.IndexOf("UI") };
        canvas.Add<UiScaler>();
        return canvas.Add(new UiCanvas { SortingOrder = depth }).Recorded();
    }

    /// <summary>A canvas that is always 1080 high, so that it keeps its size against the view of the world.</summary>
    public static UiCanvas CanvasOverView(string name, int depth, SceneObject? parent = null)
    {
        var canvas = Canvas(name, depth, parent);
        var scaler = canvas.Require<UiScaler>();
        (scaler.Match, scaler.WidthOrHeight) = (ScreenMatch.Blend, 1);
        return canvas;
    }

    public static void Events() => new SceneObject("Events").Add<UiEvents>();

    public static T Off<T>(this T component) where T : Component
    {
        component.Enabled = false;
        return component;
    }

    public static UiButton OnClick(this UiButton button, Action action)
    {
        button.Clicked += action;
        return button;
    }

    extension(SceneObject parent)
    {
        /// <summary>An empty rectangle; with an anchor, its place is measured from that point of the parent.</summary>
        public SceneObject Box(string name, float x = 0, float y = 0, float width = 0, float height = 0, Vector2? anchor = null)
        {
            var (box, point) = (parent.Child(name), anchor ?? Anchors.Centre);
            box.Add(new UiRect { AnchorMin = point, AnchorMax = point, AnchoredPosition = new(x, y), SizeOffset = new(width, height) });
            return box;
        }

        /// <summary>An empty rectangle as large as the parent.</summary>
        public SceneObject Cover(string name)
        {
            var box = parent.Child(name);
            box.Add(new UiRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, SizeOffset = Vector2.Zero });
            return box;
        }

        /// <summary>Stops every pointer that would reach what lies behind.</summary>
        public UiImage Curtain(Colour colour) =>
            parent.Cover("Curtain").Add(new UiImage { Sprite = Art.Solid, Colour = colour, CatchesPointer = true });

        public UiButton Button(
            string name, float x, float y, Attachment2D face, float width = Pieces.BUTTON_WIDTH, float height = Pieces.BUTTON_HEIGHT)
        {
            var button = parent.Box(name, x, y, width, height).AsButton();
            button.Owner.Add(new ButtonFeel(button.Owner.Decorate(face).FindBone(Sketch.DECORATION)!));
            return button;
        }

        /// <summary>Fixed pieces about the parent's centre.</summary>
        public SkeletonView Decorate(params Attachment2D[] pieces)
        {
            var sketch = new Sketch(parent.Name);
            sketch.Bone(Sketch.DECORATION).Show(pieces);
            return sketch.MountUnrecorded(parent);
        }
    }

    extension(SceneObject box)
    {
        public UiImage AsImage(Sprite? sprite, Colour? colour = null, ImageFit fit = ImageFit.Stretch) =>
            box.Add(new UiImage { Sprite = sprite, Colour = colour ?? Colour.White, Fit = fit });

        public UiText AsText(TextStyle style, Colour? colour = null, string text = "") =>
            box.Add(new UiText { Style = style, Colour = colour ?? Palette.Bone, Text = text });

        /// <summary>Unseen, but takes the pointer.</summary>
        public SceneObject AsTouchArea()
        {
            box.Add(new UiImage { Colour = Colour.Clear, CatchesPointer = true });
            return box;
        }

        public UiButton AsButton() => box.AsTouchArea().Add<UiButton>();

        /// <summary>A bar in a dark groove. The result is the part that fills.</summary>
        public UiImage AsBar(Colour colour, Colour? groove = null)
        {
            box.Cover("Groove").AsImage(Art.Bar, groove ?? Palette.Night.WithAlpha(0.85f)).UiRect.SizeOffset = new Vector2(8);
            return box.Cover("Fill").AsImage(Art.Bar, colour);
        }

        public UiSlider AsSlider(float min, float max, float notch = 0)
        {
            var width = box.Require<UiRect>().Size.X;
            var bar = box.AsTouchArea().Box("Track", 0, 0, width, 18).AsBar(Palette.Amber);
            var handle = box.Box("Handle");
            handle.Decorate(Pieces.Icon(Art.Disc, 48, Palette.Night), Pieces.Icon(Art.Disc, 40), Pieces.Icon(Art.Disc, 16, Palette.Blood));
            return box.Add(new UiSlider { Min = min, Max = max, Notch = notch, Bar = bar, Handle = handle.Require<UiRect>() });
        }

        public SceneObject Hidden()
        {
            box.SetActive(false);
            return box;
        }
    }
}
