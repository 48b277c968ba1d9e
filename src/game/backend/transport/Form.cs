/*
 * Carries a request's fields in the shape that its HTTP method takes: HttpService puts them in the
 * address for GET, in a multipart body for POST and PUT, and in a URL-encoded body for PATCH.
 */
using System.Globalization;
using System.Net.Http.Headers;
using System.Text;

namespace Quarlton.Backend;

/// <summary>Name and value pairs in wire order, and the three ways in which they travel. A name may occur more than once.</summary>
public sealed class Form : List<(string Name, string Value)>
{
    private const string ReservedInBody = "&;:<>=?/\\!#%+$,{}|^[]@\"'`";

    public void Add(string name, string value) => Add((name, value));

    public void Add(string name, int value) => Add(name, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// Only values are escaped, so a name like user_ids[] keeps its brackets and must itself suit
    /// an address.
    /// </summary>
    public string ToQuery() => string.Join('&', this.Select(pair => $"{pair.Name}={Uri.EscapeDataString(pair.Value)}"));

    public HttpContent ToMultipart()
    {
        var content = new MultipartFormDataContent();
        foreach (var (name, value) in this)
            content.Add(new StringContent(value), name);
        return content;
    }

    public HttpContent ToUrlEncoded()
    {
        string body = string.Join('&', this.Select(pair => $"{Encode(pair.Name)}={Encode(pair.Value)}"));
        return new StringContent(body, new MediaTypeHeaderValue("application/x-www-form-urlencoded"));
    }

    /// <summary>
    /// Works on UTF-8 bytes, not characters: "é" gives %c3%a9, and a space gives %20 rather than a
    /// plus sign.
    /// </summary>
    private static string Encode(string text) => string.Concat(Encoding.UTF8.GetBytes(text)
        .Select(unit => unit is <= 32 or > 126 || ReservedInBody.Contains((char)unit) ? $"%{unit:x2}" : ((char)unit).ToString()));
}
