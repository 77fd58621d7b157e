using Vorn.Bench;

// An argument picks the groups whose name contains it. They run one after another, so that none slows another down.
var groups = typeof(IFigures).Assembly.GetTypes()
    .Where(type => type.IsClass && type.IsAssignableTo(typeof(IFigures)))
    .Where(type => type.Name.Contains(args.FirstOrDefault(""), StringComparison.OrdinalIgnoreCase));

foreach (var (name, value) in groups.SelectMany(type => ((IFigures)Activator.CreateInstance(type)!).Measure()))
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name}: {value:0.###}"));
