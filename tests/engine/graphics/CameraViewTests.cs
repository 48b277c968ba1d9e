/*
 * Checks what a camera would draw, without looking at a finished picture. A test places objects in
 * the live scene, and Look has the View collect them for the camera; the test then reads the
 * draws, bones, sprites or matrix that the View holds. One View serves a whole test, so geometry
 * can be compared by reference between looks to tell whether it was built again.
 */
using Quarlton.Engine.Graphics;

namespace Quarlton.Engine.Tests;

public sealed class CameraViewTests : EngineTest
{
    private static readonly Vector3 Ahead = new(0, 0, 5);

    private readonly View view = new();
    private readonly Camera camera;

    /// <summary>
    /// The camera stays at the origin, where it looks along +Z, so Ahead is 5 in front of it.
    /// </summary>
    public CameraViewTests() => camera = Place(new SceneObject("Camera")).Add<Camera>();

    [Fact]
    public void NothingIsModelledUntilItIsDrawn()
    {
        int built = 0;
        // The builder counts its own runs. Frames go by but Look is never called, so it must not
        // run even for scenery, figures and decals.
        var mesh = new Mesh(shape => shape.Sphere(default, ++built));
        Place(new SceneObject("Room").With(new Scenery(Guid.NewGuid().ToString(), Atmosphere.Studio)).With(new MeshRenderer(mesh)));
        Place(new SceneObject("Figure").At(Ahead).With(new Figure()).With(new MeshRenderer(mesh)))
            .Add(new DecalSet(Material.Plain))
            .Add(new DecalProjector(default, Quaternion.Identity, Vector3.One, 80, 0, 0), mesh, Matrix4x4.Identity);
        Frames(5);
        Assert.Equal(0, built);
    }

    [Fact]
    public void ACameraDrawsOnlyItsLayersAndWhatIsBeforeIt()
    {
        Layer other = Layer.Named("Other");
        // Six balls, two draws: the foreground one at 5 and the plain one at 10. The rest are
        // behind the camera, too far to the side, on another layer or inactive.
        camera.Layers = LayerSet.Of(Layer.Default);
        camera.Foreground = Ball(Ahead);
        Ball(Ahead * 2);
        Ball(-Ahead);
        Ball(Ahead + Vector3.UnitX * 20);
        Ball(Ahead).Layer = other;
        Ball(Ahead).Active = false;
        Assert.Equal([(5f, true), (10f, false)], Look().Select(draw => (draw.Distance, draw.InFront)));
    }

    [Fact]
    public void APixelAndItsPointAgreeWithThePicture()
    {
        // Turned about all three axes, so that a mix-up of axes or signs cannot cancel out.
        camera.Transform.SetPose(new(1, 2, 3), Turn.Euler(20, 130, 5));
        Vector2 pixel = new(1000, 100);
        Vector3 point = camera.Transform.Position + camera.DirectionThrough(pixel) * 7;
        // Sets the view's matrix, so it must come before ViewProjection is read.
        Look();
        var clip = Vector4.Transform(point, view.ViewProjection);
        Assert.True(Vector2.Distance(pixel, camera.PixelOf(point).AsVector2()) < 0.1f);
        // Dividing by W gives -1 to 1, which is brought to 0 to 1 and then scaled to pixels.
        Assert.True(Vector2.Distance(pixel, (clip.AsVector2() / clip.W + Vector2.One) / 2 * Display.Size) < 0.1f);
    }

    [Fact]
    public void TargetsAreDrawnFirstAndCoveredCamerasNotAtAll()
    {
        // The camera from the constructor is missing from the list because world, which has a
        // background, covers it. With no background, over leaves world visible. The mirror comes
        // first despite its order of 5, as it draws to a target.
        Camera over = camera.Object.Add(new Camera { Order = 1, Background = null }), world = camera.Object.Add<Camera>();
        Camera mirror = camera.Object.Add(new Camera { Order = 5, Target = new RenderTarget(8, 8) });
        List<Camera> cameras = [];
        Camera.ListInDrawingOrder(cameras);
        Assert.Equal([mirror, world, over], cameras);
        Assert.Same(world, Camera.Main);
    }

    [Fact]
    public void AFigureStaysOneDrawWhileItsPartsComeOffHideAndChange()
    {
        SceneObject root = new SceneObject("Figure").At(Ahead).With(new Figure()).With(new MeshRenderer(Shapes.Cube));
        MeshRenderer arm = root.Child("Arm").Add(new MeshRenderer(Shapes.Cube));
        Place(root);
        Geometry whole = Assert.Single(Look()).Geometry;

        // The body is behind the camera now, and the arm must still be seen.
        arm.Object.SetParent(null);
        root.Transform.Position = -Ahead * 4;
        Assert.Same(whole, Assert.Single(Look()).Geometry);
        // Z.W holds each bone's place along Z: the body at -20 and the loose arm at 5. Only the
        // bones changed, so the geometry is the same object.
        Assert.Equal([-20, 5], view.Bones.Select(bone => bone.Z.W));

        root.Transform.Position = Ahead;
        arm.OwnMaterial().Color = Color.Black;
        // The new colour goes into the vertices, and only into those of bone 1, the arm.
        Assert.All(Assert.Single(Look()).Geometry.Vertices, vertex => Assert.Equal(vertex.Bone == 1 ? 0 : 255, vertex.Color.R));

        arm.Enabled = false;
        // Body and arm are the same cube, so hiding one leaves half of the indices.
        Assert.Equal(whole.Indices.Length / 2, Assert.Single(Look()).Geometry.Indices.Length);

        arm.Enabled = true;
        root.DestroyNow();
        // The arm was taken off, so it outlives the body and is now drawn on its own.
        Assert.Equal(DrawKind.Rigid, Assert.Single(Look()).Kind);
    }

    [Fact]
    public void SceneryIsShadowedAndBakedOnlyOnce()
    {
        // Bakes are found again by the scenery's name, so a fresh name keeps this test clear of
        // any earlier bake.
        string name = Guid.NewGuid().ToString();
        SceneObject first = Room();
        Geometry baked = Assert.Single(Look()).Geometry;
        // The light from the lamp at height 4 to the floor at x = 1 crosses the shelf's height of
        // 1.5 at x = 0.625, within the shelf. Towards x = -1 it crosses at -0.625 and is clear.
        Assert.True(FloorAt(1) < FloorAt(-1) * 0.7f);

        first.DestroyNow();
        Room();
        Assert.Same(baked, Assert.Single(Look()).Geometry);

        float FloorAt(float x) => baked.Vertices.MinBy(vertex => Vector3.Distance(vertex.Position, new(x, 0, 0))).Color.R;

        SceneObject Room()
        {
            var floorAndShelf = new Mesh(mesh => mesh.Quad(default, new(3, 0, 0), new(0, 0, 3)).Box(new(0.7f, 1.5f, 0), new(1, 0.1f, 1)));
            SceneObject room = new SceneObject("Room").With(new Scenery(name, new Atmosphere { Sky = Color.Hex(0x404040) }));
            room.With(new MeshRenderer(floorAndShelf)).Child("Lamp", new(0, 4, 0)).Add(new Light { Intensity = 3 });
            return Place(room);
        }
    }

    [Fact]
    public void ParticlesStopWithTheirEmitterAndDieOut()
    {
        ParticleEmitter spurt = Place(new SceneObject("Spurt").At(Ahead)).Add(new ParticleEmitter { Burst = 10, Rate = 50, Loops = true });
        Assert.Equal(10, DropsAfter(0));
        // A rate of 50 a second is one drop a frame: 10 from the burst and about 10 more.
        Assert.InRange(DropsAfter(10), 19, 20);
        spurt.Emitting = false;
        // No new drops come, and none has died yet; a whole second later all are gone.
        Assert.InRange(DropsAfter(5), 19, 20);
        Assert.Equal(0, DropsAfter(50));

        int DropsAfter(int frames)
        {
            // Looks once at the start and again after each frame, so even 0 frames gives a fresh
            // count.
            for (Look(); frames > 0; frames--, Look())
                Frames();
            // Each drop is a sprite of four corners.
            return view.Sprites.Count / 4;
        }
    }

    private static SceneObject Ball(Vector3 position) => Place(new SceneObject("Ball").At(position).With(new MeshRenderer(Shapes.Ball)));

    private List<Draw> Look()
    {
        view.Collect(camera, Display.Size.X / Display.Size.Y);
        return view.Solids;
    }
}
