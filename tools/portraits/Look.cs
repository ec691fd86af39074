using System.Globalization;

namespace Riddlebox.Portraits;

/// <summary>
/// How a person looks, made from the people kit. It is worked out from the person alone, never at random, so every
/// picture of someone shows the same hair, skin, clothes and glasses.
/// </summary>
internal sealed record Look(
    string Skin,
    string Hair,
    string HairFront,
    string? HairBack,
    string? FacialHair,
    bool Glasses,
    bool Freckles,
    string Garment,
    string Colour,
    string? Extra,
    string ExtraColour,
    string Legs,
    string Shoes,
    string Backdrop,
    float Tilt)
{
    private static readonly string[] Skins =
        ["#f6c9a4", "#e8b48f", "#8d5a3b", "#f3c29b", "#c68652", "#d99a6c", "#a86b45", "#6e4430"];

    private static readonly string[] Hairs =
        ["#2f2230", "#7a3e28", "#e0b060", "#5a3524", "#a8482a", "#1f1a24", "#c98a3c", "#5c382b"];

    private static readonly string[] Clothes =
        ["#8b78de", "#4a9be0", "#2fc4a7", "#ff6b5e", "#ffb938", "#3d4f9a", "#c9772e", "#5fa8a0", "#d8588a", "#e8695f"];

    /// <summary>Soft, warm grounds for the portraits, all light enough for a dark outline to read on.</summary>
    private static readonly string[] Backdrops =
        ["#ffe3c2", "#d9f2ea", "#ffd9d2", "#e6e0ff", "#fff0b8", "#d6ecff", "#ffe0ec", "#e4f5d0"];

    private static readonly string[] Trousers = ["#3b4272", "#5b5f8a", "#2a2c45", "#7a5a44", "#4a6fb5", "#e9e4d8"];

    private static readonly string[] ShoeColours = ["#3a2e3f", "#8a5230", "#ff6b5e", "#2a2238", "#5a4468"];

    private static readonly string[] MenFronts = ["hair-short", "hair-quiff", "hair-parted", "hair-curly", "hair-spiky"];

    private static readonly string[] WomenFronts =
        ["hair-parted", "hair-fringe", "hair-curly", "hair-parted", "hair-fringe", "hair-parted"];

    private static readonly string?[] FacialHairs = ["beard", null, null, "moustache", null, "beard"];

    private static readonly string[] WomenBacks = ["back-long", "back-bob", "back-bun", "back-ponytail", "back-long"];

    private static readonly string[] MenGarments = ["top", "jacket", "top", "waistcoat"];

    private static readonly string[] WomenGarments = ["top", "dress", "jacket", "dress"];

    private static readonly string?[] MenExtras = ["collar", "tie", null, "scarf", "bow-tie"];

    private static readonly string?[] WomenExtras = ["pearls", null, "collar", "scarf", "stripes"];

    /// <summary>Greys are kept for people over forty.</summary>
    private const string Grey = "#9d97ab";

    public static Look Of(Person person)
    {
        var n = person.Id;
        var male = person.Gender == Gender.Male;
        var front = male ? Pick(MenFronts, n, 1) : Pick(WomenFronts, n, 1);
        var back = male
            ? (front == "hair-curly" ? "back-curls" : null)
            : (front == "hair-curly" ? "back-curls" : Pick(WomenBacks, n, 2));
        var facialHair = male ? Pick(FacialHairs, n, 3) : null;
        var garment = male ? Pick(MenGarments, n, 4) : Pick(WomenGarments, n, 4);
        var extra = Pick(male ? MenExtras : WomenExtras, n, 5);
        return new Look(
            Skin: Pick(Skins, n, 6),
            Hair: person.Age > 40 ? Grey : Pick(Hairs, n, 7),
            HairFront: front,
            HairBack: back,
            FacialHair: facialHair,
            Glasses: Stable.Pick(5, n, 0, 8) == 0,
            Freckles: Stable.Pick(6, n, 0, 9) == 0,
            Garment: garment,
            Colour: Pick(Clothes, n, 10),
            Extra: garment == "waistcoat" && extra == "stripes" ? null : extra,
            ExtraColour: Pick(Clothes, n, 11),
            Legs: Pick(Trousers, n, 12),
            Shoes: Pick(ShoeColours, n, 13),
            Backdrop: Pick(Backdrops, n, 14),
            Tilt: Stable.Pick(9, n, 0, 15) - 4);
    }

    /// <summary>The sleeve: the garment's colour a shade darker, as the kit's own people wear it.</summary>
    public string Sleeve => Darken(Colour, 0.9);

    /// <summary>A garment that hides the legs draws its own, in the skin colour.</summary>
    public bool HasSkirt => Garment == "dress";

    public static string Darken(string colour, double factor)
    {
        var rgb = int.Parse(colour.AsSpan(1), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        int Channel(int shift) => (int)(((rgb >> shift) & 0xff) * factor);
        return string.Create(CultureInfo.InvariantCulture, $"#{Channel(16):x2}{Channel(8):x2}{Channel(0):x2}");
    }

    /// <summary>Each trait has its own salt, so two people who share one trait seldom share the next.</summary>
    private static T Pick<T>(T[] list, int person, int trait) => list[Stable.Pick(list.Length, person, 0, trait)];
}
