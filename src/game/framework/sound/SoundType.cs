/*
 * Splits sounds into two kinds, which SoundManager switches separately.
 */
namespace Riddlebox.Framework;

public enum SoundType
{
    SoundEffect,
    Music,
}
