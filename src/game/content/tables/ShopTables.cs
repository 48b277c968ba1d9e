using SkiaSharp;

namespace Quarlton.Content;

/// <summary>What the shop sells and for how much, and the palette.</summary>
public static class ShopTables
{
    // A won round pays some 20 to 40 coins, and a new player has 250.
    public const uint EmotionPrice = 15;

    private static readonly uint[] SkinPrices = [0, 30, 40, 60, 80, 100, 150, 200, 300, 500];

    private static readonly uint[] Palette =
    [
        0x2A2632, 0x7A4426, 0xC08A48, 0xF6C93C, 0xFF8C1E, 0xFF7AA8, 0x7A2CB8,
        0x2456A8, 0x459EF0, 0x18B4B0, 0x40A850, 0xE8483C, 0x8A8078, 0xFFFFFF,
    ];

    public static ColorsData Colors { get; } = new([.. Palette.Select(Color.Hex)]);

    public static TexturesData Bodies { get; } = new(
        [.. BodySkins.All.Select((skin, id) => new TextureWithPreview(skin.Texture, skin.Preview, SkinPrices[id]))]);

    /// <summary>The first is the face that every player starts with.</summary>
    public static TexturesData Faces { get; } = new(
        [.. FigureLooks.Cast.Select(member => member.Look).OrderBy(look => look != FigureLooks.Player).Select(FaceRow)]);

    public static Texture DefaultFace => Faces.Textures[TexturesData.DefaultIndex].Preview;

    public static AudioEmotionsData Emotions { get; } = new(
        [.. GameSounds.Emotions.Zip(EmotionIcons.All, (sound, icon) => new AudioEmotion(sound, icon))]);

    /// <summary>A portrait is blank until <see cref="PortraitStudio"/> draws it. In a match everyone is the same avatar.</summary>
    public static QuarltonData Characters { get; } = new(
    [
        .. FigureLooks.Cast.Select(member => new QuarltonDetail(
            member.Name, PortraitStudio.NewPortrait(), Showcase: "Characters/" + member.Name, playerPath: Constants.playerPath, AIPath: "",
            CharacterPage.Price, isBought: member.Look == FigureLooks.Player)),
    ]);

    private static TextureWithPreview FaceRow(FigureLook look) => new(look.FaceTexture, new Texture(128, 128, canvas =>
    {
        using SKBitmap face = look.FaceTexture.Paint();
        using SKShader features = face.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));
        using var paint = new SKPaint { Shader = features, IsAntialias = true };
        canvas.FillRound(SKRect.Create(128, 128), 64, Theme.Ink);
        canvas.Scale(128f / face.Width);
        canvas.DrawCircle(face.Width / 2f, face.Height / 2f, face.Width * 0.45f, paint);

        // A head's nose is modelled, so its picture has none.
        new Brush(canvas).Oval(Color.Blend(look.Face.Skin, Theme.Red, 0.45f), face.Width / 2f, face.Height * 0.58f, 22, 18);
    }), price: 0);
}
