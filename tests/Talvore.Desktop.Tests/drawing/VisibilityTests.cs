/*
 * Checks what reaches the picture and what stays on the device: dissolves, layers, portals,
 * skinning and outlines, then the holding and freeing of meshes and textures. The picture tests
 * place plain unlit boxes before the eye and read single pixels or count coloured ones. The device
 * tests prepare a level, add it to the scene and draw frames, because the renderer takes up and
 * frees resources as frames go by.
 */
using Talvore.Desktop;

namespace Talvore.Tests;

public sealed class VisibilityTests : PictureTest
{
    [Fact]
    public void A_dissolve_eats_its_own_renderer_away_and_no_other()
    {
        var dissolving = Box(Green, new(-2, 0, 4), new(2));
        Box(Green, new(2, 0, 4), new(2));
        // Both boxes are equally large in view, so each gives half of this count. At 0.5 the
        // dissolving one must have lost part of its half, and at 1 just the other half is left.
        var whole = CountGreen();
        dissolving.Material.SetFloat("_Dissolve", 0.5f);
        Assert.InRange(CountGreen(), whole * 0.52, whole * 0.85);
        dissolving.Material.SetFloat("_Dissolve", 1);
        Assert.InRange(CountGreen(), whole * 0.48, whole * 0.52);

        int CountGreen() => Draw().Pixels.Count(pixel => pixel.Green > pixel.Red + 50);
    }

    [Fact]
    public void Held_layers_show_through_a_wall_and_masked_layers_do_not_show()
    {
        // The wall reaches from z = 0.2 to 1.2 and the green box from 0.55 to 0.65, so the box
        // lies wholly inside it and shows only when its layer is held.
        Box(Red, new(0, 0, 0.7f), new(4, 4, 1));
        Box(Green, new(0, 0, 0.6f), new(0.1f)).SceneObject.Layer = 3;
        Assert.Equal(0, Seen(0, 0, 1).Green);
        Eye.HeldLayers = 1 << 3;
        Assert.Equal(0, Seen(0, 0, 1).Red);
        Eye.CullingMask = ~(1 << 3);
        Assert.Equal(0, Seen(0, 0, 1).Green);
    }

    [Fact]
    public void A_room_is_drawn_only_as_far_as_an_open_portal_shows_it()
    {
        // The rooms meet at z = 4, where the door is. The sight line to the red box at (4, 0, 8)
        // crosses that plane at x = 2, beside the opening. No wall is drawn there, so the box can
        // be missing only because the portal limits what is drawn.
        Room near = new("near", new(new(-9, -2, -2), new(9, 2, 4))), far = new("far", new(new(-9, -2, 4), new(9, 2, 12)));
        var door = new Portal(near, far, Bounds.Around(new(0, 0, 4), new(1, 2, 0.2f)));
        Spawn(new RoomMap { Rooms = [near, far], Portals = [door] });
        Box(Green, new(0, 0, 8), Vector3.One);
        var aside = Box(Red, new(4, 0, 8), Vector3.One);
        Assert.True(Seen(0, 0, 8).Green > 0 && Seen(4, 0, 8).Red == 0);

        // At z = 3 the box is in the eye's own room, where no portal limits it.
        aside.Transform.Position = new(1.5f, 0, 3);
        Assert.True(Seen(1.5f, 0, 3).Red > 0);

        door.IsOpen = false;
        Assert.Equal(0, Seen(0, 0, 8).Green);
    }

    [Fact]
    public void A_skinned_mesh_follows_its_bone_even_from_out_of_view()
    {
        var body = new SceneObject("body").At(new(0, 0, -20));
        var bone = body.Child("bone", Vector3.UnitY).Transform;
        // Raised by 1 to sit around the bone, which is one unit above the body. Bound in that
        // pose, the cube stays centred on the bone, so moving the bone to (2, 0, 5) brings it to
        // the pixel that is read, though the body stays behind the eye.
        var cube = Shape.Box(1, 1, 1).Up(1).ToMeshData();
        var mesh = new Mesh("limb", () => new(cube.Vertices, cube.Indices) { Skin = [.. cube.Vertices.Select(_ => SkinWeights.Rigid(0))] });
        body.Add(new SkinnedRenderer(mesh, Green) { Bones = [bone] }).BindCurrentPose();
        Scene.Active.Add(body);
        Assert.Equal(0, Seen(2, 0, 5).Green);
        bone.Position = new(2, 0, 5);
        Assert.True(Seen(2, 0, 5).Green > 0);
    }

    [Theory]
    [InlineData(OutlineMode.OutlineAll, true, true, false)]
    [InlineData(OutlineMode.OutlineVisible, true, false, false)]
    [InlineData(OutlineMode.OutlineHidden, false, true, false)]
    [InlineData(OutlineMode.OutlineAndSilhouette, true, true, true)]
    [InlineData(OutlineMode.SilhouetteOnly, false, false, true)]
    public void An_outline_shows_where_its_mode_says(OutlineMode mode, bool onVisibleRim, bool onHiddenRim, bool onHiddenBody)
    {
        // The black box covers x from 0 to 4 at z = 2. A sight line to x at z = 4 passes there at
        // x / 2, so the right half of the green box is hidden and the left half is open. Points at
        // 1.1 lie just outside the green box, on the rim; those at 0.5 lie on its body.
        Box(Unlit(Color.Black), new(2, 0, 2), new(4, 4, 0.1f));
        Box(Green, new(0, 0, 4), new(2, 2, 0.01f))
            .SceneObject.Add(new OutlineHighlight { OutlineMode = mode, OutlineColor = new(1, 0, 0), OutlineWidth = 40 });
        // The last value is false in all modes: the visible body keeps its own colour.
        Assert.Equal((onVisibleRim, onHiddenRim, onHiddenBody, false), (IsMarked(-1.1f), IsMarked(1.1f), IsMarked(0.5f), IsMarked(-0.5f)));

        bool IsMarked(float x) => Seen(x, 0, 4).Red > 200;
    }

    [Fact]
    public void What_only_a_released_level_held_is_freed()
    {
        Mesh shared = new("shared", () => Shape.Sphere(1).ToMeshData()), own = new("own", () => Shape.Sphere(1).ToMeshData());
        var picture = new Texture("own", () => new(1, 1, [1, 2, 3, 4]));
        // Stands outside the level and goes on using the shared mesh, which must therefore outlive
        // it.
        Spawn(new MeshRenderer(shared, Chalk));
        var level = new SceneObject("level");
        level.Add(new RoomMap());
        level.Add(new MeshRenderer(new MeshPart(shared, Chalk), new MeshPart(own, new("own") { Albedo = picture })));
        Studio.Renderer.Serve();
        Addresses.Prepare!(level);
        Scene.Active.Add(level);
        for (var frame = 0; frame < 5; frame++) Draw();
        Assert.True(Studio.Renderer.Meshes.Holds(own) && Studio.Renderer.Textures.Holds(picture));

        level.DestroyNow();
        // Freeing is not expected at once; the test asks only that it has happened after 130
        // frames.
        for (var frame = 0; frame < 130; frame++) Draw();
        Assert.Equal((true, false, false), (Studio.Renderer.Meshes.Holds(shared), Studio.Renderer.Meshes.Holds(own),
            Studio.Renderer.Textures.Holds(picture)));
    }

    [Fact]
    public void A_rigid_mesh_of_a_level_is_held_on_the_device_alone_and_made_once_for_two_levels()
    {
        var (makings, bendings) = (0, 0);
        var rigid = new Mesh("rigid", () =>
        {
            makings++;
            return Shape.Box(1, 1, 1).ToMeshData();
        });

        // One that follows bones is posed from its vertices in every frame.
        var cube = Shape.Box(1, 1, 1).ToMeshData();
        var bent = new Mesh("bent", () =>
        {
            bendings++;
            return new(cube.Vertices, cube.Indices) { Skin = [.. cube.Vertices.Select(_ => SkinWeights.Rigid(0))] };
        });
        Studio.Renderer.Serve();
        var first = Prepared(rigid, bent);
        // The rigid mesh is on the device while its vertices are no longer kept in memory.
        Assert.Equal((false, true, 1), (rigid.IsMade, Studio.Renderer.Meshes.Holds(rigid), bendings));
        // The bounds must remain known without the vertices: half of a unit box is 0.5.
        Assert.Equal(new Vector3(0.5f), rigid.Bounds.Max);

        first.DestroyNow();
        // Prepared straight after the first level goes, while the device still has the mesh, so
        // its maker is not run again.
        var second = Prepared(rigid, bent);
        Assert.Equal((1, false), (makings, rigid.IsMade));
        Assert.True(Seen(0, 0, 4).Green > 0);

        SceneObject Prepared(Mesh mesh, Mesh skinned)
        {
            var level = new SceneObject("level").At(new(0, 0, 4));
            level.Add(new RoomMap());
            level.Add(new MeshRenderer(mesh, Green));
            level.Add(new SkinnedRenderer(skinned, Green) { Bones = [level.Transform] }).BindCurrentPose();
            Addresses.Prepare!(level);
            Scene.Active.Add(level);
            for (var frame = 0; frame < 5; frame++) Draw();
            return level;
        }
    }

    [Fact]
    public void A_broken_shader_or_mesh_stops_with_its_name()
    {
        var shader = Assert.Throws<ContentException>(() =>
            new ShaderProgram(Studio.Window.Gl, "typo", "#version 330 core\nvoid main() { oops; }", ""));
        Assert.Matches("typo.*oops", shader.Message);
        // The mesh's maker runs when the mesh is first needed, so its failure comes out of Draw
        // and not out of this line.
        Spawn(new MeshRenderer(new Mesh("wardrobe", () => throw new InvalidOperationException("no doors")), Chalk));
        Assert.Matches("wardrobe.*no doors", Assert.Throws<ContentException>(Draw).Message);
    }
}
