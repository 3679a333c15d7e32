using System.Globalization;
using System.Text;

namespace Kelvaro2.Common;

/// <summary>A lenient one-pass parser: a token is whatever stands between separators, and an empty one adds nothing.</summary>
internal sealed class JsonParser(string text)
{
    private readonly Stack<JsonNode> _open = new();
    private readonly StringBuilder _token = new();
    private JsonNode? _container;
    private string _tokenName = "";
    private bool _tokenIsString;
    private int _position;

    public JsonNode? Parse()
    {
        ArgumentNullException.ThrowIfNull(text);
        while (_position < text.Length)
        {
            Take(text[_position++]);
        }

        return _open.Count == 0 ? _container : throw new FormatException("JSON Parse: Too few closing brackets");
    }

    private static JsonData Numberize(string token) => token switch
    {
        _ when long.TryParse(token, CultureInfo.InvariantCulture, out var integer) => new JsonData(integer),
        _ when double.TryParse(token, NumberStyles.Float, CultureInfo.InvariantCulture, out var real) => new JsonData(real),
        _ when bool.TryParse(token, out var flag) => new JsonData(flag),
        "null" => new JsonData(null),
        // A word the format has no meaning for: callers tell it from a broken text by this error, whose message is the word itself.
        _ => throw new NotImplementedException(token),
    };

    private void Take(char c)
    {
        switch (c)
        {
            case '{':
                Open(new JsonClass());
                break;
            case '[':
                Open(new JsonArray());
                break;
            case '}' or ']':
                Close();
                break;
            case ':':
                StartToken(_token.ToString());
                _tokenIsString = false;
                break;
            case ',':
                AddElement(_tokenName);
                StartToken("");
                _tokenIsString = false;
                break;
            case '"':
                ReadQuoted();
                break;
            case '\\':
                _position++;
                break;
            case not (' ' or '\t' or '\r' or '\n'):
                _token.Append(c);
                break;
        }
    }

    private void Open(JsonNode container)
    {
        var name = _tokenName.Trim();
        if (_container is JsonArray || name.Length > 0)
        {
            _container?.Add(name, container);
        }

        _open.Push(container);
        _container = container;
        StartToken("");
    }

    private void Close()
    {
        if (!_open.TryPop(out _))
        {
            throw new FormatException("JSON Parse: Too many closing brackets");
        }

        AddElement(_tokenName.Trim());
        StartToken("");
        if (_open.TryPeek(out var outer))
        {
            _container = outer;
        }
    }

    private void StartToken(string name)
    {
        _tokenName = name;
        _token.Clear();
    }

    private void AddElement(string name)
    {
        if (_token.Length == 0)
        {
            return;
        }

        if (_container is null)
        {
            throw new FormatException("JSON Parse: Value outside of any object or array");
        }

        var token = _token.ToString();
        _container.Add(name, _tokenIsString ? new JsonData(token) : Numberize(token));
        _tokenIsString = false;
    }

    private void ReadQuoted()
    {
        _tokenIsString = true;
        for (var c = NextQuoted(); c != '"'; c = NextQuoted())
        {
            if (c is not ('\r' or '\n'))
            {
                _token.Append(c == '\\' ? ReadEscape() : c);
            }
        }
    }

    private char ReadEscape() => NextQuoted() switch
    {
        'b' => '\b',
        'f' => '\f',
        'n' => '\n',
        'r' => '\r',
        't' => '\t',
        'u' => ReadCodeUnit(),
        var other => other,
    };

    private char ReadCodeUnit()
    {
        ReadOnlySpan<char> digits = [NextQuoted(), NextQuoted(), NextQuoted(), NextQuoted()];
        return ushort.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var unit)
            ? (char)unit
            : throw new FormatException("JSON Parse: Bad hexadecimal escape");
    }

    private char NextQuoted() =>
        _position < text.Length ? text[_position++] : throw new FormatException("JSON Parse: Quotation marks seems to be messed up.");
}
