/*
 * Builds the tutorial's layer and lays a shade with holes over the screen. Build makes the nodes
 * under a Root that starts hidden. CoverAllBut cuts the screen into a grid along the holes' edges
 * and joins the closed cells of each row into rectangles; one mesh draws them all, and a clear
 * pooled mask on each stops presses. Highlight lights an area through the same PlaceMask.
 * CoverAllBut adds its masks to coverParts and does not empty that list first.
 */
namespace Marrowdeen;

public sealed partial class TutorialManager
{
    /// <summary>Far enough out to cover the bars beside the screen, whatever the window's shape.</summary>
    const float CoverReach = 2000;

    static readonly Color Shade = Color.Hex(0x12061A, 0.75f), Light = Color.Hex(0xFFF4DC, 0.16f);
    /// <summary>
    /// Next is 200 wide and Skip 204, so with Skip at 0 and Next at 120 they would overlap; beside
    /// Next, Skip moves to -150, which puts them 270 apart.
    /// </summary>
    static readonly Vec3 NextPlace = (120, -83, 0), SkipAlone = (0, -83, 0), SkipBesideNext = (-150, -83, 0);

    Node Root = null!, covers = null!, lights = null!, Arrow = null!, Finger = null!, TalkBox = null!, Btn_Next = null!, Btn_Skip = null!;
    Label TalkText = null!, NextText = null!;
    Mesh shade = null!;

    protected override void Build(Node root)
    {
        root.Depth = Depths.Tutorial;
        Root = root.Child("Root", active: false);
        covers = Root.Child("Shade");
        shade = covers.Add(new Mesh { Tint = Shade });
        lights = Root.Child("Lights");

        Arrow = Root.Sprite("mark_arrow", fit: (76, 76)).Node;
        Arrow.Active = false;
        Finger = Root.Child("Finger", active: false);
        Finger.Sprite("finger", at: (34, -46), fit: (110, 110));

        TalkBox = Root.Child("Talk box");
        TalkBox.Sprite("chef_talk", at: (-196, 18), fit: (170, 190));
        var bubble = TalkBox.Sprite("bubble", at: (78, 30), size: (470, 150)).Node;
        TalkText = bubble.Label(Ink.Body.Sized(27), at: (6, 4), box: (420, 118));

        var next = TalkBox.Button(ButtonStyle.Green, at: NextPlace.XY, OnClick_Next, size: (200, 76));
        (Btn_Next, NextText) = (next.Node, next.Caption);
        // As wide as the German word needs at the least size of a small window: Überspringen.
        Btn_Skip = TalkBox.Button(ButtonStyle.Grey, at: SkipAlone.XY, OnClick_Skip, text: 412, size: (204, 70)).Node;
    }

    UIMask Highlight(Rect area)
    {
        var mask = PlaceMask(lights, area, collider: false);
        mask.Tint = Light;
        return mask;
    }

    /// <summary>
    /// Shades the whole screen but the holes, as one shape so that no seam shows, and keeps presses from what lies
    /// under the shade with a collider for each of its rectangles.
    /// </summary>
    void CoverAllBut(List<Rect> holes)
    {
        var corners = new List<Vec2>();
        // One hole from -100 to 100 both ways gives the edges -2000, -100, 100 and 2000 on each
        // axis. Its bottom and top rows become one rectangle each and the middle row two, four in
        // all.
        var xs = Edges(holes.SelectMany(hole => new[] { hole.Left, hole.Right }));
        var ys = Edges(holes.SelectMany(hole => new[] { hole.Bottom, hole.Top }));
        for (var row = 0; row < ys.Count - 1; row++)
        {
            var start = -1;
            for (var column = 0; column <= xs.Count - 1; column++)
            {
                // The step past the last column counts as open, which closes a run that reaches
                // the right edge. Testing the middle of a cell is enough, because each hole edge
                // is a grid line and no cell is partly covered.
                var open = column == xs.Count - 1 || holes.Exists(hole =>
                    hole.Contains(new Vec2((xs[column] + xs[column + 1]) / 2, (ys[row] + ys[row + 1]) / 2)));
                if (!open && start < 0)
                    start = column;
                else if (open && start >= 0)
                {
                    var area = new Rect(xs[start], ys[row], xs[column], ys[row + 1]);
                    var mask = PlaceMask(covers, area, collider: true);
                    // The mesh draws the shade, so a tinted mask would darken its rectangle twice.
                    mask.Tint = Color.Clear;
                    coverParts.Add(mask);
                    // This order numbers the corners 0 to 3 for QuadTriangles; change both
                    // together.
                    corners.AddRange([(area.Left, area.Bottom), (area.Right, area.Bottom), (area.Left, area.Top), (area.Right, area.Top)]);
                    start = -1;
                }
            }
        }
        shade.Set(corners, Enumerable.Range(0, corners.Count / 4).SelectMany(quad => QuadTriangles.Select(corner => corner + quad * 4)));
    }

    /// <summary>
    /// Two triangles that share the diagonal from 0 to 3 and wind the same way. The second
    /// rectangle adds 4, giving 4, 7, 5 and 6, 7, 4.
    /// </summary>
    static readonly int[] QuadTriangles = [0, 3, 1, 2, 3, 0];

    /// <summary>
    /// With no holes only the two outer edges remain, and one rectangle covers everything. Distinct
    /// keeps holes with a common edge from making empty columns or rows.
    /// </summary>
    static List<float> Edges(IEnumerable<float> inner) => [.. inner.Append(-CoverReach).Append(CoverReach).Distinct().Order()];

    static UIMask PlaceMask(Node parent, Rect area, bool collider)
    {
        var mask = ObjectPool.Instance.GetObject<UIMask>(PF_Mask, parent);
        // The mask is placed by its lower left corner. A pooled mask may have served another area,
        // so its place, scale, size and collider choice are all set before Build.
        mask.Node.LocalPosition = new Vec3(area.Left, area.Bottom, 0);
        (mask.Node.Scale, mask.size, mask.depth, mask.createBoxCollider) = (Vec2.One, area.Size, 0, collider);
        mask.Build();
        return mask;
    }
}
