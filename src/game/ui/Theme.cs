namespace Riddlebox.Ui;

/// <summary>The colours and measures that every layout is made from.</summary>
public static class Theme
{
    public const float Margin = 30;
    public const float ContentWidth = 690;
    public const float CardRadius = 28;

    /// <summary>The least that a tap target measures.</summary>
    public const float TapSize = 88;
    public const float ButtonHeight = 104;

    /// <summary>The strip along the bottom edge that belongs to the banner.</summary>
    public const float BannerHeight = 100;

    /// <summary>The middle of a screen's toolbar, from the top.</summary>
    public const float ToolbarLine = 74;

    /// <summary>The middle of a screen's last row of buttons, from the top.</summary>
    public const float FooterLine = 1130;

    public const float DialogWidth = 636;

    /// <summary>The width of what a dialog holds.</summary>
    public const float DialogContentWidth = 548;

    public const float HeadingSize = 42;
    public const float BodySize = 32;
    public const float NoteSize = 28;
    public const float CaptionSize = 24;

    public static readonly Color Ink = Color.Hex(0x1d2140);
    public static readonly Color Panel = Color.Hex(0x2b3163);
    public static readonly Color Paper = Color.Hex(0xfff7e8);
    public static readonly Color Amber = Color.Hex(0xffb938);
    public static readonly Color Coral = Color.Hex(0xff6b5e);
    public static readonly Color Teal = Color.Hex(0x2fc4a7);
    public static readonly Color Muted = Color.Hex(0x8b90b8);
    public static readonly Color Text = Color.Hex(0x2a2c45);

    /// <summary>The top of the usual backdrop, which darkens to <see cref="Ink"/>.</summary>
    public static readonly Color Dusk = Color.Hex(0x272d5e);

    /// <summary>Darker than any backdrop: dimming and shadows.</summary>
    public static readonly Color Night = Color.Hex(0x0c0d1f);

    /// <summary>A raised surface on the backdrop, lighter than <see cref="Panel"/>.</summary>
    public static readonly Color Slate = Color.Hex(0x383f7c);

    /// <summary>A surface on <see cref="Paper"/>.</summary>
    public static readonly Color Sand = Color.Hex(0xf3e5c8);

    /// <summary>Amber that can be read on <see cref="Paper"/>.</summary>
    public static readonly Color Ochre = Color.Hex(0xd98a0b);

    /// <summary>Quiet text on <see cref="Paper"/>.</summary>
    public static readonly Color Pencil = Color.Hex(0x666b94);

    public static readonly ParticleStyle Confetti = new([Amber, Coral, Teal, Paper, Color.Hex(0x8f7ae5)]);

    /// <summary>The darker edge of a button of that colour.</summary>
    public static Color EdgeOf(Color face) =>
        face == Amber ? Ochre : Color.Lerp(face, Night, face == Sand ? 0.14f : 0.3f);

    /// <summary>The colour of text that can be read on a surface of that colour.</summary>
    public static Color TextOn(Color surface) => surface == Amber || surface == Paper || surface == Sand ? Text : Paper;
}
