using System.Numerics;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using AetherBody = nkast.Aether.Physics2D.Dynamics.Body;
using AetherTransform = nkast.Aether.Physics2D.Common.Transform;
using AetherVector = nkast.Aether.Physics2D.Common.Vector2;
using AetherWorld = nkast.Aether.Physics2D.Dynamics.World;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace ToyPhone.Platform;

/// <summary>One physics space: the bodies and shapes under one display, and who touches whom.</summary>
sealed class PhysicsSpace(SceneObject? frame)
{
    const int MaxPolygonVertices = 8;
    const float Teleported = 1e-5f;
    const float SmallestArea = 1e-8f;
    const float SameShape = 1e-4f;
    const float Unmoved = 1e-6f;

    readonly AetherWorld aether = new(AetherVector.Zero);
    readonly Dictionary<SceneObject, Host> hosts = [];
    Dictionary<(long, long), (Collider A, Collider B)> contacts = [];
    Dictionary<(long, long), (Collider A, Collider B)> overlaps = [];
    Dictionary<(long, long), (Collider A, Collider B)> nowContacts = [];
    Dictionary<(long, long), (Collider A, Collider B)> nowOverlaps = [];
    readonly List<float> key = [];
    readonly List<Fixture> fixtures = [];
    int bodied;
    AABB[] boxes = [];
    bool fixturesChanged = true;

    public bool IsEmpty => hosts.Count == 0 && contacts.Count == 0 && overlaps.Count == 0;

    sealed class Host(SceneObject owner, Body? body, AetherBody aether)
    {
        public SceneObject Owner { get; } = owner;

        public Body? Body { get; } = body;

        public AetherBody Aether { get; } = aether;

        public List<Collider> Colliders { get; set; } = [];

        /// <summary>What the fixtures were built from: body settings and each collider's shape in host units.</summary>
        public float[] ShapeKey { get; set; } = [];

        public Vector2 Position { get; set; }

        /// <summary>The owner's matrix in the space, as last read before a step.</summary>
        public Matrix3x2 Placed { get; set; }

        public float Angle { get; set; }
    }

    public void Sync(IReadOnlyDictionary<SceneObject, HostPlan> plans)
    {
        foreach (var host in hosts.Values.ToList())
            if (!plans.TryGetValue(host.Owner, out var plan) || plan.Body != host.Body)
                Remove(host);
        foreach (var plan in plans.Values)
        {
            if (!hosts.TryGetValue(plan.Owner, out var host))
                host = Add(plan);
            else
                FollowPlacement(host);
            // Another collider on the same object needs fixtures that name it, even with the same shape.
            if (!host.Colliders.SequenceEqual(plan.Colliders))
                host.ShapeKey = [];
            host.Colliders = plan.Colliders;
            Configure(host);
            Shape(host);
        }
    }

    /// <summary>The plan still holds: only placements, body settings and collider shapes are looked at.</summary>
    public void Refresh()
    {
        foreach (var host in hosts.Values)
        {
            FollowPlacement(host);
            Configure(host);
            Shape(host);
        }
    }

    Host Add(HostPlan plan)
    {
        var placed = PhysicsGeometry.InFrame(plan.Owner, frame);
        var (position, angle) = (placed.Translation, PhysicsGeometry.AngleOf(placed));
        var ab = new AetherBody();
        aether.Add(ab);
        fixturesChanged = true;
        ab.SetTransform(new AetherVector(position.X, position.Y), angle);
        var host = new Host(plan.Owner, plan.Body, ab) { Position = position, Angle = angle, Placed = placed };
        ab.Tag = host;
        hosts[plan.Owner] = host;
        if (plan.Body is { } body)
        {
            body.Host = ab;
            Configure(host);
            body.Restore(ab);
        }
        return host;
    }

    /// <summary>
    /// The physics library holds on to removed bodies and fixtures while others are in play, so their
    /// tags are cleared: a tag left on them would keep the removed object reachable.
    /// </summary>
    void Remove(Host host)
    {
        host.Body?.Detach();
        foreach (var f in host.Aether.FixtureList)
            f.Tag = null;
        host.Aether.Tag = null;
        aether.Remove(host.Aether);
        hosts.Remove(host.Owner);
        fixturesChanged = true;
    }

    (Vector2 Position, float Angle) Placement(SceneObject o)
    {
        var m = PhysicsGeometry.InFrame(o, frame);
        return (m.Translation, PhysicsGeometry.AngleOf(m));
    }

    /// <summary>An object moved by setting its placement is carried there before the step.</summary>
    void FollowPlacement(Host host)
    {
        var placed = PhysicsGeometry.InFrame(host.Owner, frame);
        host.Placed = placed;
        var (position, angle) = (placed.Translation, PhysicsGeometry.AngleOf(placed));
        if (Vector2.Distance(position, host.Position) <= Teleported && MathF.Abs(angle - host.Angle) <= Teleported)
            return;
        host.Aether.SetTransform(new AetherVector(position.X, position.Y), angle);
        host.Aether.Awake = true;
        host.Position = position;
        host.Angle = angle;
    }

    static void Configure(Host host)
    {
        var ab = host.Aether;
        var body = host.Body;
        var type = body?.Kind switch
        {
            BodyKind.Dynamic => BodyType.Dynamic,
            BodyKind.Kinematic => BodyType.Kinematic,
            _ => BodyType.Static,
        };
        if (ab.BodyType != type)
            ab.BodyType = type;
        if (body == null)
            return;
        ab.FixedRotation = body.FixedRotation;
        ab.LinearDamping = body.Drag;
        ab.AngularDamping = body.AngularDrag;
        ab.IsBullet = body.Fast;
        ab.SleepingAllowed = false;
        ab.Awake = true;
    }

    /// <summary>Rebuilds the host's fixtures when a collider's shape, size, flags or placement changed.</summary>
    void Shape(Host host)
    {
        WriteShapeKey(host);
        if (Same(key, host.ShapeKey))
            return;
        host.ShapeKey = [.. key];
        fixturesChanged = true;

        var shapes = new List<ShapePlan>();
        foreach (var c in host.Colliders)
            Describe(host, c, shapes);
        var body = host.Body;
        foreach (var f in host.Aether.FixtureList.ToList())
        {
            f.Tag = null;
            host.Aether.Remove(f);
        }
        var solidArea = shapes.Where(static s => !s.Trigger).Sum(static s => s.Area);
        var density = body != null && solidArea > 0 ? body.Mass / solidArea : 0;
        foreach (var s in shapes)
        {
            var fixture = host.Aether.CreateFixture(s.Build(s.Trigger ? 0 : density));
            fixture.IsSensor = s.Trigger;
            // Overlaps are found here, after the step; the solver's own test of sensors allocates on every step.
            if (s.Trigger)
                fixture.CollidesWith = Category.None;
            fixture.Friction = body?.Friction ?? 0.4f;
            fixture.Restitution = body?.Bounciness ?? 0;
            fixture.Tag = s.Collider;
        }
        if (body != null && host.Aether.BodyType == BodyType.Dynamic && solidArea <= 0)
            host.Aether.Mass = body.Mass;
    }

    /// <summary>
    /// Everything the fixtures depend on, without building them: each collider's matrix in host
    /// units and its own measures. Written into one reused list, so a step at rest allocates nothing.
    /// </summary>
    void WriteShapeKey(Host host)
    {
        key.Clear();
        var body = host.Body;
        key.Add(body?.Mass ?? 0);
        key.Add(body?.Friction ?? 0);
        key.Add(body?.Bounciness ?? 0);
        var toHost = Matrix3x2.CreateTranslation(-host.Position) * Matrix3x2.CreateRotation(-host.Angle);
        foreach (var c in host.Colliders)
        {
            var m = (c.Owner == host.Owner ? host.Placed : PhysicsGeometry.InFrame(c.Owner, frame)) * toHost;
            key.Add(c.Owner.Id);
            key.Add(c.IsTrigger ? 1 : 0);
            key.Add(m.M11);
            key.Add(m.M12);
            key.Add(m.M21);
            key.Add(m.M22);
            key.Add(m.M31);
            key.Add(m.M32);
            key.Add(c.Offset.X);
            key.Add(c.Offset.Y);
            switch (c)
            {
                case CircleCollider circle:
                    key.Add(circle.Radius);
                    break;
                case BoxCollider box:
                    key.Add(box.Size.X);
                    key.Add(box.Size.Y);
                    break;
                case PolygonCollider polygon:
                    foreach (var p in polygon.Points)
                    {
                        key.Add(p.X);
                        key.Add(p.Y);
                    }
                    break;
            }
        }
    }

    // Rotating bodies shift their own outlines by rounding noise; that is not a new shape.
    static bool Same(List<float> a, float[] b)
    {
        if (a.Count != b.Length)
            return false;
        for (var i = 0; i < b.Length; i++)
            if (MathF.Abs(a[i] - b[i]) > SameShape)
                return false;
        return true;
    }

    void Describe(Host host, Collider c, List<ShapePlan> shapes)
    {
        var m = PhysicsGeometry.InFrame(c.Owner, frame);
        var toHost = Matrix3x2.CreateTranslation(-host.Position) * Matrix3x2.CreateRotation(-host.Angle);
        var trigger = c.IsTrigger;
        if (c is CircleCollider circle)
        {
            var scale = PhysicsGeometry.ScaleOf(m);
            var radius = circle.Radius * MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y));
            var centre = Vector2.Transform(Vector2.Transform(circle.Offset, m), toHost);
            if (radius > 0)
                shapes.Add(ShapePlan.Circle(c, trigger, centre, radius));
            return;
        }
        var hull = PhysicsGeometry.Hull(c.LocalOutline().Select(p => Vector2.Transform(Vector2.Transform(p, m), toHost)));
        if (hull.Count < 3 || PhysicsGeometry.Area(hull) < SmallestArea)
            return;
        if (hull.Count <= MaxPolygonVertices)
        {
            shapes.Add(ShapePlan.Polygon(c, trigger, hull));
            return;
        }
        // A round outline with many points becomes a fan of triangles around its first point.
        for (var i = 1; i + 1 < hull.Count; i++)
            shapes.Add(ShapePlan.Polygon(c, trigger, [hull[0], hull[i], hull[i + 1]]));
    }

    public void Step(float dt, Vector2 gravity)
    {
        foreach (var host in hosts.Values)
            if (host.Body is { } body)
                body.ApplyPending(host.Aether, gravity);
        // The continuous pass allocates on every step it runs, so it runs only where a body asks for it.
        nkast.Aether.Physics2D.Settings.ContinuousPhysics = AnyFast();
        aether.Step(dt);
        foreach (var host in hosts.Values)
        {
            if (host.Body is not { } body || body.Kind == BodyKind.Static)
                continue;
            var p = host.Aether.Position;
            // A body that did not move leaves its object's placement exactly as the code set it.
            if (Vector2.Distance(new Vector2(p.X, p.Y), host.Position) < Unmoved && MathF.Abs(host.Aether.Rotation - host.Angle) < Unmoved)
                continue;
            PhysicsGeometry.Place(host.Owner, frame, new Vector2(p.X, p.Y), host.Aether.Rotation);
            (host.Position, host.Angle) = Placement(host.Owner);
        }
    }

    bool AnyFast()
    {
        foreach (var host in hosts.Values)
            if (host.Body is { Fast: true, Kind: BodyKind.Dynamic })
                return true;
        return false;
    }

    /// <summary>Compares who touches whom with the last step and records the beginnings and endings.</summary>
    public void Collect(List<PhysicsEvent> events)
    {
        nowContacts.Clear();
        // The list is a ring around its head; walking it spares the enumerator object.
        nkast.Aether.Physics2D.Dynamics.Contacts.Contact head = aether.ContactList;
        for (var contact = head.Next; contact != head; contact = contact.Next)
        {
            if (!contact.IsTouching || !contact.Enabled)
                continue;
            var fa = contact.FixtureA;
            var fb = contact.FixtureB;
            if (fa.IsSensor || fb.IsSensor || fa.Tag is not Collider a || fb.Tag is not Collider b)
                continue;
            AddPair(nowContacts, a, b);
        }

        ListFixtures();
        MeasureBoxes();
        nowOverlaps.Clear();
        // An overlap needs a trigger and a body on one side; the fixtures of bodies come first in the list.
        for (var i = 0; i < bodied; i++)
            for (var j = i + 1; j < fixtures.Count; j++)
                if (Overlapping(i, j))
                    AddPair(nowOverlaps, (Collider)fixtures[i].Tag, (Collider)fixtures[j].Tag);

        Diff(contacts, nowContacts, overlap: false, events);
        Diff(overlaps, nowOverlaps, overlap: true, events);
        (contacts, nowContacts) = (nowContacts, contacts);
        (overlaps, nowOverlaps) = (nowOverlaps, overlaps);
    }

    void ListFixtures()
    {
        if (!fixturesChanged)
            return;
        fixtures.Clear();
        foreach (var host in hosts.Values)
            if (host.Body != null)
                fixtures.AddRange(host.Aether.FixtureList);
        bodied = fixtures.Count;
        foreach (var host in hosts.Values)
            if (host.Body == null)
                fixtures.AddRange(host.Aether.FixtureList);
        fixturesChanged = false;
    }

    /// <summary>A trigger overlaps any shape of another object.</summary>
    bool Overlapping(int a, int b)
    {
        var fa = fixtures[a];
        var fb = fixtures[b];
        if ((!fa.IsSensor && !fb.IsSensor) || fa.Body == fb.Body || !AABB.TestOverlap(ref boxes[a], ref boxes[b]))
            return false;
        fa.Body.GetTransform(out AetherTransform xa);
        fb.Body.GetTransform(out AetherTransform xb);
        return Touching(fa.Shape, ref xa, fb.Shape, ref xb);
    }

    /// <summary>Each fixture's box once a step, rather than once for every pair it is in.</summary>
    void MeasureBoxes()
    {
        if (boxes.Length < fixtures.Count)
            boxes = new AABB[fixtures.Count * 2];
        for (var i = 0; i < fixtures.Count; i++)
        {
            fixtures[i].Body.GetTransform(out AetherTransform x);
            fixtures[i].Shape.ComputeAABB(out boxes[i], ref x, 0);
        }
    }

    // The contact solver's own tests, which (unlike the general overlap test) allocate nothing.
    static bool Touching(Shape a, ref AetherTransform xa, Shape b, ref AetherTransform xb)
    {
        if (a is CircleShape && b is PolygonShape)
            return Touching(b, ref xb, a, ref xa);
        var manifold = new Manifold();
        if (a is CircleShape ca && b is CircleShape cb)
            Collision.CollideCircles(ref manifold, ca, ref xa, cb, ref xb);
        else if (a is PolygonShape pa && b is CircleShape cc)
            Collision.CollidePolygonAndCircle(ref manifold, pa, ref xa, cc, ref xb);
        else if (a is PolygonShape p1 && b is PolygonShape p2)
            Collision.CollidePolygons(ref manifold, p1, ref xa, p2, ref xb);
        return manifold.PointCount > 0;
    }

    static void AddPair(Dictionary<(long, long), (Collider A, Collider B)> pairs, Collider a, Collider b)
    {
        if (a.Owner == b.Owner)
            return;
        if (a.Owner.Id > b.Owner.Id)
            (a, b) = (b, a);
        pairs.TryAdd((a.Owner.Id, b.Owner.Id), (a, b));
    }

    static void Diff(Dictionary<(long, long), (Collider A, Collider B)> before,
        Dictionary<(long, long), (Collider A, Collider B)> now, bool overlap, List<PhysicsEvent> events)
    {
        foreach (var (key, (a, b)) in now)
            if (!before.ContainsKey(key))
                events.Add(new PhysicsEvent(overlap, Begin: true, a, b));
        foreach (var (key, pair) in before)
            if (!now.ContainsKey(key))
                events.Add(new PhysicsEvent(overlap, Begin: false, pair.A, pair.B));
    }

    /// <summary>A shape in its host's local units, ready to become a fixture.</summary>
    sealed record ShapePlan(Collider Collider, bool Trigger, Vector2 Centre, float Radius, List<Vector2>? Points)
    {
        public static ShapePlan Circle(Collider c, bool trigger, Vector2 centre, float radius) =>
            new(c, trigger, centre, radius, null);

        // The physics keeps a thin skin around polygons; the shape is drawn in by it, so that
        // outlines meet where they are drawn.
        public static ShapePlan Polygon(Collider c, bool trigger, List<Vector2> points) =>
            new(c, trigger, Vector2.Zero, 0, PhysicsGeometry.Inset(points, nkast.Aether.Physics2D.Settings.PolygonRadius));

        public float Area => Points == null ? MathF.PI * Radius * Radius : PhysicsGeometry.Area(Points);

        public nkast.Aether.Physics2D.Collision.Shapes.Shape Build(float density)
        {
            if (Points == null)
                return new CircleShape(Radius, density) { Position = new AetherVector(Centre.X, Centre.Y) };
            var vertices = new Vertices(Points.Count);
            foreach (var p in Points)
                vertices.Add(new AetherVector(p.X, p.Y));
            return new PolygonShape(vertices, density);
        }
    }
}
