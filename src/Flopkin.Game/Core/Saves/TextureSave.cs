using System.Globalization;
using System.Text;
using System.Xml;

namespace Flopkin.Game.Core.Saves;

/// <summary>A picture inside a JSON record: its PNG file as one line of XML, an item for each byte, cut into pieces.</summary>
public sealed class TextureSave : BaseConfig
{
    private const int CutEvery = 200_000;

    public List<string> InformationInBytes = [];
    public int numberOfElements;
    public Vector2Json SizeTexture;

    public static TextureSave FromBytes(ReadOnlySpan<byte> png, Vector2 size)
    {
        var text = new StringBuilder(png.IsEmpty ? "<root />" : "<root>");
        foreach (var value in png)
            text.Append(" <item>").Append(value).Append("</item>");
        if (!png.IsEmpty)
            text.Append(" </root>");

        // Each break counts towards the place of the next, so full pieces after the first are one character shorter.
        var cuts = text.Length / CutEvery;
        for (var cut = 1; cut <= cuts; cut++)
            text.Insert(cut * CutEvery, '\n');

        var pieces = text.ToString().Split('\n');
        return new TextureSave { InformationInBytes = [.. pieces], numberOfElements = pieces.Length, SizeTexture = size };
    }

    /// <summary>The PNG file; null when the pieces do not make up the document.</summary>
    public byte[]? ToBytes()
    {
        if (numberOfElements <= 0 || numberOfElements > InformationInBytes.Count)
            return null;

        try
        {
            var text = new StringReader(string.Concat(InformationInBytes.Take(numberOfElements)));
            using var xml = XmlReader.Create(text, new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit });
            List<byte> bytes = [];
            while (!xml.EOF)
            {
                if (xml is { NodeType: XmlNodeType.Element, Name: "item" })
                    bytes.Add((byte)int.Parse(xml.ReadElementContentAsString(), CultureInfo.InvariantCulture));
                else
                    xml.Read();
            }

            return [.. bytes];
        }
        catch (Exception fault) when (fault is XmlException or FormatException or OverflowException)
        {
            return null;
        }
    }
}
