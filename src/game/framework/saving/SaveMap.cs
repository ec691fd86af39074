namespace Riddlebox.Framework;

/// <summary>An object of the save file. Its members are written in the order in which they were added.</summary>
public sealed class SaveMap : OrderedDictionary<string, object>;
