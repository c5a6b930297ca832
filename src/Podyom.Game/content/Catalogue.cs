using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Podyom.Game;

/// <summary>
/// Every catalogue list and the scene settings. <see cref="LoadDefault"/> reads the JSON files shipped beside the game;
/// tests build a catalogue in code. <see cref="Validate"/> checks every entry and cross-reference and stops at the
/// first fault with its file, entry and field.
/// </summary>
public sealed class Catalogue
{
    public const string ActionFile = "jobs.json";
    public const string ItemFile = "possessions.json";
    public const string FoodFile = "food.json";
    public const string DiseaseFile = "diseases.json";
    public const string MedFile = "medicines.json";
    public const string TreatFile = "treatments.json";
    public const string HouseFile = "homes.json";
    public const string ActionEventFile = "services.json";
    public const string ClothFile = "clothes.json";
    public const string AchFile = "documents.json";
    public const string EventRandomFile = "events.json";
    public const string PrerkFile = "skills.json";
    public const string MenuFile = "menus.json";
    public const string SettingsFile = "scene.json";
    public const string AchievementFile = "achievements.json";

    private static readonly JsonSerializerOptions _json = new()
    {
        IncludeFields = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        TypeInfoResolver = CatalogueJson.Default.WithAddedModifier(RejectGameState),
        Converters = { new FiniteNumber.Single(), new FiniteNumber.Double() },
    };

    public List<Main.Action> action = [];
    public List<Main.Item> item = [];
    public List<Food> food = [];
    public List<Disease> disease = [];
    public List<Med> med = [];
    public List<Treatment> treat = [];
    public List<Houses> house = [];
    public List<ActionEvent> actionEvent = [];
    public List<Main.Cloth> cloth = [];
    public List<Main.Achivment> ach = [];
    public List<Main.RandomEvent> eventRandom = [];
    public List<Perks> prerk = [];
    public List<MenuClass> menu = [];
    public SceneSettings settings = new();

    /// <summary>The achievements of the game services, with the faith coins each credits once.</summary>
    public List<Achievement> achievements = [];

    /// <summary>The folder of the shipped catalogue files, where the build copies content/data/*.json.</summary>
    public static string DefaultFolder => Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>Loads and validates the shipped catalogue.</summary>
    public static Catalogue LoadDefault() => Load(DefaultFolder);

    /// <summary>Loads and validates the catalogue files of a folder; every file must be there.</summary>
    public static Catalogue Load(string folder)
    {
        var catalogue = new Catalogue
        {
            action = ReadList<Main.Action>(folder, ActionFile),
            item = ReadList<Main.Item>(folder, ItemFile),
            food = ReadList<Food>(folder, FoodFile),
            disease = ReadList<Disease>(folder, DiseaseFile),
            med = ReadList<Med>(folder, MedFile),
            treat = ReadList<Treatment>(folder, TreatFile),
            house = ReadList<Houses>(folder, HouseFile),
            actionEvent = ReadList<ActionEvent>(folder, ActionEventFile),
            cloth = ReadList<Main.Cloth>(folder, ClothFile),
            ach = ReadList<Main.Achivment>(folder, AchFile),
            eventRandom = ReadList<Main.RandomEvent>(folder, EventRandomFile),
            prerk = ReadList<Perks>(folder, PrerkFile),
            menu = ReadList<MenuClass>(folder, MenuFile),
            settings = Read<SceneSettings>(folder, SettingsFile),
            achievements = ReadList<Achievement>(folder, AchievementFile),
        };
        catalogue.Validate();
        return catalogue;
    }

    /// <summary>
    /// Checks that every list holds what the game indexes, then every entry of every list, then the settings; throws
    /// at the first fault.
    /// </summary>
    public void Validate()
    {
        ValidateMinimums();
        ValidateList(action, ActionFile);
        ValidateList(item, ItemFile);
        ValidateList(food, FoodFile);
        ValidateList(disease, DiseaseFile);
        ValidateList(med, MedFile);
        ValidateList(treat, TreatFile);
        ValidateList(house, HouseFile);
        ValidateList(actionEvent, ActionEventFile);
        ValidateList(cloth, ClothFile);
        ValidateList(ach, AchFile);
        ValidateList(eventRandom, EventRandomFile);
        ValidateList(prerk, PrerkFile);
        ValidateList(menu, MenuFile);
        if (menu.Count != MenuClass.Count) throw new CatalogueException(MenuFile, null, null, $"holds {menu.Count} menus; the menu bar has {MenuClass.Count}");
        settings.Validate(this, SettingsFile);
        ValidateList(achievements, AchievementFile);
        ValidateReportedAchievements();
    }

    /// <summary>
    /// The entries the game reaches by a fixed number, whatever the player does: a list without them would stop a
    /// saved game's load half-way, and the half-loaded game would then be saved. Checked before the entries, whose
    /// references into a list cut short would otherwise name a lesser fault.
    /// </summary>
    private void ValidateMinimums()
    {
        AtLeast(action.Count, 1, ActionFile, "a job to work at");
        AtLeast(cloth.Count, 1, ClothFile, "garment 0, which the character starts in");
        AtLeast(house.Count, Main.FarmGoal + 1, HouseFile, $"the home ({Main.HomeGoal}) and the farm ({Main.FarmGoal}) are story goals");
        AtLeast(ach.Count, Main.DiplomaGoal + 1, AchFile, $"the diploma ({Main.DiplomaGoal}) is a story goal");
        AtLeast(prerk.Count, Perks.Positions, PrerkFile, "every skill has its own effect");
    }

    /// <summary>Every achievement the game reports is listed, so each has its name on the screen and its coins.</summary>
    private void ValidateReportedAchievements()
    {
        foreach (var id in AchievementIds.All)
            if (!achievements.Exists(a => a.id == id))
                throw new CatalogueException(AchievementFile, null, null, $"lists no achievement '{id}', which the game reports");
    }

    private static void AtLeast(int count, int min, string file, string why)
    {
        if (count < min) throw new CatalogueException(file, null, null, $"holds {count} entries, the game needs at least {min}: {why}");
    }

    private void ValidateList<T>(List<T> list, string file) where T : ICatalogueEntry
    {
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i] == null) throw new CatalogueException(file, i, null, "is null");
            list[i].Validate(new CatalogueCheck(this, file, i));
        }
    }

    private static List<T> ReadList<T>(string folder, string file) where T : ICatalogueEntry
    {
        var list = Read<List<T>>(folder, file);
        return list;
    }

    internal static T Read<T>(string folder, string file)
    {
        var path = Path.Combine(folder, file);
        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new CatalogueException(file, null, null, $"cannot be read from {path}: {e.Message}", e);
        }
        try
        {
            return JsonSerializer.Deserialize<T>(text, _json) ?? throw new CatalogueException(file, null, null, "holds null");
        }
        catch (JsonException e)
        {
            var (entry, field) = ParseJsonPath(e.Path);
            var line = e.LineNumber is { } n ? $" (line {n + 1})" : "";
            throw new CatalogueException(file, entry, field, $"is not valid here{line}: {e.Message}", e);
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException or NotSupportedException or FormatException or OverflowException)
        {
            // A record's own constructor or a converter refused a value; the reader gives no place for it.
            throw new CatalogueException(file, null, null, $"holds a value the game cannot take: {e.Message}", e);
        }
    }

    /// <summary>
    /// Fields marked [JsonIgnore] are scene references or state the game sets; the serializer would skip such a key
    /// silently, so a catalogue that tries to set one is refused by name instead.
    /// </summary>
    private static void RejectGameState(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object) return;
        for (var i = 0; i < type.Properties.Count; i++)
        {
            var property = type.Properties[i];
            if (property.AttributeProvider?.IsDefined(typeof(JsonIgnoreAttribute), false) != true) continue;
            var name = property.Name;
            var refusal = type.CreateJsonPropertyInfo(typeof(JsonElement), name);
            refusal.Set = (_, _) => throw new JsonException($"'{name}' is set by the game, not by the catalogue.");
            type.Properties[i] = refusal;
        }
    }

    /// <summary>Turns a JSON path such as "$[3].name" into the entry 3 and the field "name".</summary>
    internal static (int? Entry, string? Field) ParseJsonPath(string? path)
    {
        if (string.IsNullOrEmpty(path)) return (null, null);
        int? entry = null;
        var rest = path.StartsWith('$') ? path[1..] : path;
        if (rest.StartsWith('['))
        {
            var close = rest.IndexOf(']');
            if (close > 1 && int.TryParse(rest.AsSpan(1, close - 1), out var e)) entry = e;
            rest = close >= 0 ? rest[(close + 1)..] : "";
        }
        var field = rest.TrimStart('.');
        return (entry, field.Length == 0 ? null : field);
    }
}
