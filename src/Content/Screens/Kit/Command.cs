using static LastPost.Content.Screens.Pieces;

namespace LastPost.Content.Screens;

/// <summary>Something the player can do in a level, with its icon and the key or mouse button that does it.</summary>
internal sealed record Command(string Name, Made<Sprite> Emblem, string Key = "", Made<Sprite>? Mouse = null)
{
    public static readonly Command Look = new("LOOK", Art.Eye, Mouse: Art.Mouse);
    public static readonly Command Fire = new("FIRE", Art.Fire, Mouse: Art.LeftClick);
    public static readonly Command Aim = new("AIM", Art.Sights, Mouse: Art.RightClick);
    public static readonly Command Reload = new("RELOAD", Art.Reload, "R");
    public static readonly Command Switch = new("SWITCH", Art.Swap, "Q");
    public static readonly Command Grenade = new("GRENADE", Art.Grenade, "G");
    public static readonly Command Heal = new("HEAL", Art.Syringe, "H");
    public static readonly Command Rage = new("RAGE", Art.Flame, "1");
    public static readonly Command Shockwave = new("SHOCKWAVE", Art.Shockwave, "2");
    public static readonly Command Pause = new("PAUSE", Art.Pause, "ESC");

    public static readonly Command[] All = [Look, Fire, Aim, Reload, Switch, Grenade, Heal, Rage, Shockwave, Pause];

    public Attachment2D Cap(float height) => Mouse is null ? KeyCap(Key, height) : MouseCap(Mouse, height);

    /// <summary>A line of the list of controls, about 420 wide.</summary>
    public Attachment2D Line() => Collage(
        Cap(56).At(-170, 0), Icon(Emblem, 44, Palette.Amber).At(-88, 0), Words(Name, Lettering.Headline(38).Left).At(-48, 0));
}
