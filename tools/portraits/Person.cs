namespace Riddlebox.Portraits;

internal enum Gender
{
    Male = 0,
    Female = 1,
}

/// <summary>
/// One of the dating partners. <paramref name="Id"/> numbers the person's pictures in every build, so that the same
/// face turns up on the card, the phone and the date.
/// </summary>
internal sealed record Person(
    int Id, string Name, int Age, Gender Gender, string Job, string Personality, string Profile);
