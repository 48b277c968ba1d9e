using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Quarlton.Engine.Graphics.Texture;

namespace Quarlton.Desktop;

/// <summary>Draws meshes, each with the cheapest shader that suits it, changing the card's state only when it must.</summary>
internal sealed class MeshPainter(GL gl, GpuCache<Geometry, GpuMesh> meshes, GpuCache<Texture, GpuTexture> textures)
{
    /// <summary>The share of the depth range that is kept for what is drawn in front of the world.</summary>
    private const double FrontDepth = 0.1;

    private const float OutlineReferenceHeight = 1080;

    /// <summary>
    /// A software card's other threads sit idle until they are handed work, so it is handed over in parcels of this size.
    /// </summary>
    private const int IndicesPerFlush = 36_000;

    private readonly Dictionary<Options, ShaderProgram> programs = [];
    private readonly HashSet<ShaderProgram> aimed = [];
    private readonly List<DrawData> instances = [];
    private readonly uint instanceBuffer = gl.GenBuffer();
    private View view = null!;
    private ShaderProgram? current;
    private int unflushed;

    /// <summary>Named as mesh.glsl spells them.</summary>
    [Flags]
    private enum Options { BAKED = 1, SKINNED = 2, INSTANCED = 4, PER_PIXEL = 8, TEXTURED = 16, OUTLINE = 32 }

    /// <summary>Whether the draw is plain and small enough to be one of many instances.</summary>
    public static bool CanBatch(in Draw draw) =>
        draw is { Kind: DrawKind.Rigid, Detail: not MeshDetail.Near, InFront: false } && draw.Surface == default && !IsMirrored(draw);

    public void Begin(View newView)
    {
        view = newView;
        aimed.Clear();
        Reset();
    }

    /// <summary>Returns the card to drawing the world, and forgets which program is in use.</summary>
    public void Reset()
    {
        current = null;
        gl.DepthRange(FrontDepth, 1);
        gl.FrontFace(FrontFaceDirection.Ccw);
    }

    public void Draw(in Draw draw)
    {
        bool textured = draw.Surface.Texture is not null;
        ShaderProgram program = Use((textured ? Options.TEXTURED : 0) | draw.Kind switch
        {
            DrawKind.Baked => Options.BAKED,
            DrawKind.Figure => Options.SKINNED | (draw.Surface.Sticker || draw.Detail == MeshDetail.Near ? Options.PER_PIXEL : 0),
            _ => Options.PER_PIXEL,
        });
        if (draw.Surface.Texture is { } texture)
        {
            textures[texture].Bind();
        }

        if (draw.Kind == DrawKind.Figure)
        {
            program.SetBones(CollectionsMarshal.AsSpan(view.Bones).Slice(draw.FirstBone, draw.BoneCount));
        }

        SetState(draw, inverted: false);
        program.SetItem(new DrawData(draw));
        meshes[draw.Geometry].Draw(draw.Slot);
        NoteDrawn(draw, 1);
    }

    /// <summary>Draws the mesh swollen and inside out, so that only a fringe of it shows round the real one.</summary>
    public void DrawOutline(in Draw draw, float aspect)
    {
        Use(Options.OUTLINE).SetItem(new DrawData(draw, new Vector2(1 / aspect, 1) * (2 * draw.OutlineWidth / OutlineReferenceHeight)));
        SetState(draw, inverted: true);
        meshes[draw.Geometry].DrawWhole();
    }

    public void AddInstance(in Draw draw) => instances.Add(new DrawData(draw));

    /// <summary>Draws the instances added so far, which all share the geometry and slot of <paramref name="draw"/>.</summary>
    public void DrawInstances(in Draw draw)
    {
        Use(Options.INSTANCED);
        SetState(draw, inverted: false);
        GpuMesh mesh = meshes[draw.Geometry];
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        gl.BufferData<DrawData>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(instances), BufferUsageARB.StreamDraw);
        mesh.ReadInstances();
        mesh.Draw(draw.Slot, instances.Count);
        NoteDrawn(draw, instances.Count);
        instances.Clear();
    }

    private static bool IsMirrored(in Draw draw) =>
        Vector3.Dot(Vector3.Cross(draw.Placement.X.AsVector3(), draw.Placement.Y.AsVector3()), draw.Placement.Z.AsVector3()) < 0;

    private void NoteDrawn(in Draw draw, int copies)
    {
        unflushed += draw.Geometry.SlotIndices(draw.Slot).Length * copies;
        if (unflushed > IndicesPerFlush)
        {
            gl.Flush();
            unflushed = 0;
        }
    }

    private void SetState(in Draw draw, bool inverted)
    {
        gl.DepthRange(draw.InFront ? 0 : FrontDepth, draw.InFront ? FrontDepth : 1);
        gl.FrontFace(IsMirrored(draw) != inverted ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
        if (draw.Surface.TwoSided)
        {
            gl.Disable(EnableCap.CullFace);
        }
        else
        {
            gl.Enable(EnableCap.CullFace);
        }
    }

    private ShaderProgram Use(Options options)
    {
        if (!programs.TryGetValue(options, out ShaderProgram? program))
        {
            programs[options] = program = new ShaderProgram(gl, "mesh", options.ToString().Split(", "));
        }

        if (program != current)
        {
            (current = program).Use();
        }

        if (aimed.Add(program))
        {
            Atmosphere air = view.Atmosphere;
            program.SetViewProjection(view.ViewProjection);
            program.SetScene(
                view.Eye.AsVector4(),
                air.Sky.ToLight().AsVector4(),
                air.Ground.ToLight().AsVector4(),
                air.Fill.ToLight().AsVector4(),
                air.Rim.ToLight().AsVector4(),
                air.Fog.WithAlpha(air.FogDensity).ToVector());
        }

        return program;
    }
}
