/*
 * Gives the debug tools a canvas of their own and short calls that hang boxes, texts and buttons
 * on a scene object. Box and Cover make a child and return it, while Words and FlatButton put
 * their component on the object itself, so calls can be chained.
 */
using LastPost.Content.Screens;

namespace LastPost.Content.Services;

/// <summary>The plain pieces of the debug tools. Boxes are measured from their parent's top left corner, downwards.</summary>
internal static class DebugKit
{
    private const int ABOVE_THE_GAME = 900;

    public static UiCanvas Canvas(SceneObject owner)
    {
        owner.Layer = Layers.IndexOf("UI");
        owner.Add<UiScaler>();
        return owner.Add(new UiCanvas { SortingOrder = ABOVE_THE_GAME });
    }

    extension(SceneObject parent)
    {
        // Anchors to the parent's top left corner and converts to a centre with y upwards: left
        // 10, top 20, size 100 by 30 gives (60, -35).
        public SceneObject Box(string name, float left, float top, float width, float height)
        {
            var box = parent.Child(name);
            box.Add(new UiRect
            {
                AnchorMin = Vector2.UnitY,
                AnchorMax = Vector2.UnitY,
                SizeOffset = new(width, height),
                AnchoredPosition = new(left + width / 2, -top - height / 2),
            });
            return box;
        }

        /// <summary>A child that covers its parent.</summary>
        public SceneObject Cover(string name)
        {
            var cover = parent.Child(name);
            cover.Add(new UiRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, SizeOffset = Vector2.Zero });
            return cover;
        }

        public UiText Words(string text, TextStyle style) => parent.Add(new UiText { Text = text, Style = style, Colour = Palette.Bone });

        public UiButton FlatButton(string label, float textSize)
        {
            parent.Add(new UiImage { Colour = EffectsToggler.whiteCol, CatchesPointer = true });
            // The label needs a child, since the object itself already carries the button's image.
            parent.Cover("Label").Words(label, Lettering.Print(textSize));
            return parent.Add<UiButton>();
        }
    }
}
