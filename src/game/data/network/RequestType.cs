namespace Riddlebox.Data;

/// <summary>The HTTP method of a request, by its name.</summary>
public enum RequestType
{
    GET = 0,
    POST = 1,
    PUT = 2,
}
