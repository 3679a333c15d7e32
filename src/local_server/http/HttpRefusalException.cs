namespace Kelvaro2.LocalServer;

/// <summary>
/// Thrown by an HTTP service to refuse a call. The message is shown to the player; one of <see cref="ServerTexts"/> is given in the
/// language of the call, and any other text as it stands.
/// </summary>
public sealed class HttpRefusalException : Exception
{
    private readonly ServerText? _text;
    private readonly object[] _values = [];

    public HttpRefusalException(string message, HttpErrorCodes code = HttpErrorCodes.Refused)
        : base(message) => Code = code;

    public HttpRefusalException(ServerText text, params object[] values)
        : base(text.In(Language.English, values)) => (_text, _values, Code) = (text, values, HttpErrorCodes.Refused);

    public HttpErrorCodes Code { get; }

    public string MessageIn(Language language) => _text?.In(language, _values) ?? Message;
}
