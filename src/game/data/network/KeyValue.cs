namespace Riddlebox.Data;

/// <summary>One parameter of a queued request.</summary>
public sealed record KeyValue(string strKey, string strValue);
