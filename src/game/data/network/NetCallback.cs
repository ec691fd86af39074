namespace Riddlebox.Data;

/// <summary>Takes the end of a queued request: the body after a success, otherwise the error's text, if any.</summary>
public delegate void NetCallback(NetStatusID nErrorID, string strText);
