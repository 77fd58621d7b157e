/// <summary>Builds one building with its territory. Lengths are in the building's own units, in which it is 2.2 wide.</summary>
public sealed class BuildingFactory(BattleConfig config)
{
    private const float PictureSize = 2.2f;
    private const float TowerSize = 2.7f;
    private const float MarkerRadius = 1.6f;

    public Building Create(BuildingTemplate template, SceneObject stage)
    {
        var territory = new ShapeRenderer(new Shape(template.Territory)) { Order = WorldOrder.Territories };
        var body = new SceneObject(nameof(Building))
        {
            LocalPosition = template.Position,
            LocalScale = new Vector2(config.BuildingScale),
        };
        // The territory is the body's sibling, not its child, so the outline stays in the stage's
        // coordinates and is neither moved nor scaled with the building.
        var site = stage.Add(new SceneObject("Site").With(territory, body));
        if (template.Spawn is { } spawn)
            site.Add(new SpawnPoint(spawn));

        // One instance is shared: it sits on the picture, which it moves, and the building plays
        // it when hit.
        var shake = new BuildingShake();
        var towerSprite = template.Tower is null ? null : App.Content.Sprite("battle/tower");
        // A tower is lifted by (2.7 - 2.2) / 2 = 0.25, so its lower edge stays at 0.25 - 1.35 =
        // -1.1, the same as a plain picture's. The lift is a separate parent because the shake
        // overwrites the picture's own local position and would wipe out an offset kept there.
        var size = towerSprite is null ? PictureSize : TowerSize;
        var picture = new SpriteRenderer { Size = new Vector2(size), Order = WorldOrder.Buildings }.With(shake);

        // A taller picture is lifted, so that every building stands on its shadow.
        var lift = new SceneObject("Lift") { LocalPosition = new Vector2(0, (size - PictureSize) / 2) };
        var figure = new SceneObject("Figure").With(Shadow(), lift.With(picture));
        var label = new WorldText
        {
            LocalPosition = new Vector2(0, -1.55f),
            FontSize = 0.8f,
            Background = Theme.Ink,
            Order = WorldOrder.Labels,
        };
        // Source and target have a ring each, so that showing or fading one leaves the other
        // alone.
        var markers = new BuildingMarkers(body.Add(Marker()), body.Add(Marker()), Color.White, Theme.Alert);
        // Without developer mode there is no debug label, and the building's debug text calls do
        // nothing.
        var building = new Building(markers, shake, App.IsDeveloperMode ? body.Add(DebugText()) : null);

        // Population, Spawner and PathHolder must be on the same object as the building, which
        // looks them up there on first use.
        body.With(
            building,
            new Population(label),
            new Spawner(config.Fighter),
            new PathHolder(),
            new CircleCollider(config.TouchRadius, PhysicsLayers.Buildings),
            new BuildingSkinSetter(territory, picture, towerSprite),
            new SceneObject("Visual").With(figure, new BuildingVisual()),
            label,
            GrowthInformer.Build(new Vector2(1.4f, -1.55f)),
            OwnerIndicator.Build(),
            ReinforcementIndicator.Build(building));
        // The same template value chose the sprite and size above, so the look and the shooting
        // come together.
        if (template.Tower is { } tower)
            body.Add(new Tower(new TowerView(body, picture), tower.Radius, tower.FireRate));
        return building;
    }

    /// <summary>
    /// Fully transparent at first; BuildingMarkers fades it in from there.
    /// </summary>
    private static CircleRenderer Marker() => new(MarkerRadius, lineWidth: 0.16f) { Alpha = 0, Order = WorldOrder.GroundMarks };

    private static WorldText DebugText() =>
        new() { LocalPosition = new Vector2(0, 1.6f), FontSize = 0.5f, Background = Theme.Ink, Order = WorldOrder.Labels };

    private static CircleRenderer Shadow() => new CircleRenderer(1.2f)
    {
        LocalPosition = new Vector2(0, -0.95f),
        LocalScale = new Vector2(1, 0.28f),
        Order = WorldOrder.GroundMarks,
    }.With(new EnviromentColorSetter());
}
