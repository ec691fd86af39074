namespace Riddlebox.Data;

/// <summary>How a request of the <see cref="NetworkManager"/> ended.</summary>
public enum NetStatusID
{
    SUCCESS = 0,

    /// <summary>No connection, an HTTP error status or an empty body.</summary>
    CONNECT = 1,

    TIME_OUT = 2,
}
