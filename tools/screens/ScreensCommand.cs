/*
 * Defines the command that finds the tours by reflection, narrows them down by name and plays them
 * at the same time into one album. A new tour needs no registration, only the interface and a
 * constructor without parameters.
 */
using System.CommandLine;

namespace Vorn.Tools.Screens;

/// <summary>Plays every tour and photographs the screens and popups on its way.</summary>
static class ScreensCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var only = new Option<string>("--only")
        {
            Description = "Only the tours whose name contains this.",
            DefaultValueFactory = _ => "",
        };
        var width = new Option<int>("--width") { Description = "In pixels.", DefaultValueFactory = _ => 540 };
        var height = new Option<int>("--height") { Description = "In pixels.", DefaultValueFactory = _ => 960 };
        var command = new Command("screens", "Plays to every screen and popup and writes a PNG of each.")
        {
            folder, only, width, height,
        };
        command.SetAction(result =>
        {
            var album = new Album(result.GetRequiredValue(folder), result.GetValue(width), result.GetValue(height));
            // The interface is assignable to itself, so asking for classes leaves it out. With
            // "save" as the filter, SaveCardTour and SavesTour remain.
            var tours = typeof(ITour).Assembly.GetTypes()
                .Where(type => type.IsClass && type.IsAssignableTo(typeof(ITour)))
                .Where(type => type.Name.Contains(result.GetRequiredValue(only), StringComparison.OrdinalIgnoreCase));
            // The tours share one folder, so no two may use the same picture name. A tour that
            // throws makes the command fail.
            Parallel.ForEach(tours, type => ((ITour)Activator.CreateInstance(type)!).Play(album));
        });
        return command;
    }
}
