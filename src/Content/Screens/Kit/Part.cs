namespace LastPost.Content.Screens;

/// <summary>A bone of a <see cref="Sketch"/>.</summary>
public sealed class Part(Sketch sketch, int index)
{
    public int Index => index;

    public string Name => sketch.Rig.Bones[index].Name;

    private Bone2D Mounted => sketch.View.FindBone(Name)!;

    public Part Bone(string name, float x = 0, float y = 0) => sketch.Add(new BoneSetup2D(name, index, new Vector2(x, y)));

    /// <summary>A bone that shows only while an animation moves it.</summary>
    public Part Backstage(string name, float x = 0, float y = 0) =>
        sketch.Add(new BoneSetup2D(name, index, new Vector2(x, y)) { IsBackstage = true });

    public Part Show(params Attachment2D[] pieces) => Slot($"{Name}/{sketch.Rig.Slots.Count}", ("art", Pieces.Collage(pieces)));

    /// <summary>A slot that the game swaps by name. It starts with the first of its looks.</summary>
    public Part Slot(string name, params (string Name, Attachment2D Look)[] looks)
    {
        EmptySlot(name, looks);
        sketch.Rig.Slots[^1].ShownAtFirst = looks[0].Name;
        return this;
    }

    public Part EmptySlot(string name, params (string Name, Attachment2D Look)[] looks)
    {
        var slot = new SlotSetup2D(name, index);
        foreach (var look in looks) slot.Attachments.Add(look.Name, look.Look);
        sketch.Rig.Slots.Add(slot);
        return this;
    }

    /// <summary>An empty rectangle that rides on this bone, in front of the whole skeleton.</summary>
    public SceneObject Rider(float x = 0, float y = 0, float width = 0, float height = 0, string? name = null)
    {
        var rider = sketch.View.Owner.Box(name ?? Name, 0, 0, width, height);
        rider.Add(new BoneFollower(Mounted, new Vector2(x, y)));
        return rider;
    }

    public UiText Text(TextStyle style, float x = 0, float y = 0, Colour? colour = null) => Rider(x, y).AsText(style, colour);

    public UiButton Button(float width = Pieces.BUTTON_WIDTH, float height = Pieces.BUTTON_HEIGHT, string? name = null)
    {
        var button = Rider(0, 0, width, height, name).AsButton();
        button.Owner.Add(new ButtonFeel(Mounted));
        return button;
    }
}
