namespace BubbleForest.Map;

using System.Globalization;
using System.Numerics;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;

/// <summary>
/// Builds the map's world: one stretch object per ground tile (its ground, the fade into the next country,
/// decorations, pins, gift boxes and clouds), the "coming soon" sign after the last level, and the squirrel.
/// </summary>
public static class MapWorldBuilder
{
    public const string RootName = "Map";
    public const string CharacterName = "Squirrel";

    // The clouds start just over the first locked pin and hide the path beyond it.
    public const float CloudsAbovePin = 0.9f;

    // The clouds leave the next few locked pins in sight, so the way ahead shows before it is open.
    public const int LockedPinsInSight = 3;
    public const float CloudsAboveSign = 2.2f;
    public const float CloudBankHeight = 3.2f;
    public const float CloudBankDip = 0.6f;

    // How far into the clouds the view may climb: their puffy edge and a band of cloud above it.
    public const float CloudsInView = 2.6f;

    public static LevelMap Build(Camera camera, MapScroller scroller)
    {
        var root = new GameObject(RootName);
        var map = Controls(root, camera, scroller);
        float cloudsFrom = CloudsStart(LevelMap.HighestUnlocked());
        scroller.Ceiling = Math.Min(MapLayout.Top, cloudsFrom + CloudsInView);
        var chunks = Stretches(root, root.GetComponent<MapCulling>()!);
        AddLevels(map, chunks);
        AddClouds(chunks, cloudsFrom);
        var sign = MapPicture.Add(chunks[MapLayout.TileOf(MapLayout.ComingSoonY)], "ComingSoon", MapSprites.ComingSoon, MapOrder.Sign, Vector3.Zero);
        sign.Transform.Position = MapLayout.ComingSoonPosition + new Vector3(0f, 0.5f, 0f);
        map.Character = Character(root);
        return map;
    }

    // The map's rules, its culling and its pointer, all on the root.
    private static LevelMap Controls(GameObject root, Camera camera, MapScroller scroller)
    {
        var map = root.AddComponent<LevelMap>();
        var culling = root.AddComponent<MapCulling>();
        var pointer = root.AddComponent<MapPointer>();
        map.Scroller = scroller;
        map.Camera = camera;
        culling.Scroller = scroller;
        pointer.Map = map;
        pointer.Scroller = scroller;
        pointer.Camera = camera;
        return map;
    }

    private static GameObject[] Stretches(GameObject root, MapCulling culling)
    {
        var chunks = new GameObject[MapLayout.TileCount];
        for (int tile = 0; tile < chunks.Length; tile++)
        {
            chunks[tile] = Stretch(root, tile);
            culling.Add(chunks[tile], tile * MapLayout.TileHeight, (tile + 1) * MapLayout.TileHeight);
        }
        return chunks;
    }

    private static void AddLevels(LevelMap map, GameObject[] chunks)
    {
        for (int level = 1; level <= MapLayout.LevelCount; level++)
        {
            var chunk = chunks[MapLayout.TileOf(MapLayout.PinY(level))].Transform;
            map.Add(MapPin.Create(chunk, level));
            if (MapLayout.HasGift(level))
            {
                map.Add(MapGift.Create(chunk, level));
            }
        }
    }

    public static float CloudsStart(int highestUnlocked) => highestUnlocked + LockedPinsInSight <= MapLayout.LevelCount
        ? MapLayout.PinY(highestUnlocked + LockedPinsInSight) + CloudsAbovePin
        : MapLayout.ComingSoonY + CloudsAboveSign;

    private static GameObject Stretch(GameObject root, int tile)
    {
        var chunk = new GameObject("Stretch" + tile.ToString(CultureInfo.InvariantCulture), root.Transform);
        float bottom = tile * MapLayout.TileHeight;
        var middle = new Vector3(0f, bottom + MapLayout.TileHeight / 2f, 0f);
        var theme = MapThemes.OfTile(tile);
        MapPicture.Add(chunk, "Ground", MapSprites.Ground(theme, tile % MapSprites.GroundVariants), MapOrder.Ground, middle);
        if (tile + 1 < MapLayout.TileCount && MapThemes.StartsStretch(tile + 1))
        {
            MapPicture.Add(chunk, "Seam", MapSprites.Seam(MapThemes.OfTile(tile + 1)), MapOrder.Seam, middle);
        }
        MapDecorations.Dress(chunk, tile);
        return chunk;
    }

    // The bank's soft lower edge lies just under where the clouds begin; whole tiles of cloud field go on from its top.
    private static void AddClouds(GameObject[] chunks, float cloudsFrom)
    {
        float bankBottom = cloudsFrom - CloudBankDip;
        Cloud(chunks, "CloudBank", MapSprites.CloudBank, bankBottom + CloudBankHeight / 2f);
        for (float from = bankBottom + CloudBankHeight; from < MapLayout.Top; from += MapLayout.TileHeight)
        {
            Cloud(chunks, "Clouds", MapSprites.CloudField, from + MapLayout.TileHeight / 2f);
        }
    }

    private static void Cloud(GameObject[] chunks, string name, string sprite, float y) =>
        MapPicture.Add(chunks[MapLayout.TileOf(y)], name, sprite, MapOrder.Clouds, Vector3.Zero).Transform.Position = new Vector3(0f, y, 0f);

    private static MapCharacter Character(GameObject root)
    {
        var go = new GameObject(CharacterName, root.Transform);
        var character = go.AddComponent<MapCharacter>();
        var shadow = MapPicture.Add(go, "Shadow", MapSprites.Shadow, MapOrder.CharacterShadow, new Vector3(0f, 0.02f, 0f));
        shadow.Alpha = 0.45f;
        character.Body = MapPicture.Add(go, "Body", MapSprites.Walk(0), MapOrder.Character, Vector3.Zero);
        character.Body.Transform.LocalScale = new Vector3(MapCharacter.Scale, MapCharacter.Scale, 1f);
        return character;
    }
}
