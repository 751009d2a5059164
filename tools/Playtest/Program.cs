/*
 * Chooses a verb by the first argument, hands it the rest wrapped in Arguments, and turns its
 * answer into the exit code: 0 for true, 1 for false, and 2 when a UsageException is caught.
 */
using Ostrevo.Playtest;

try
{
    // The verbs list and check match only when they stand alone, so "check now" falls through to
    // the usage text, as does an empty command line. The others also match with nothing after them
    // and receive empty Arguments.
    bool allWell = args switch
    {
        ["list"] => PlayVerb.List(),
        ["play", .. var rest] => PlayVerb.Run(new Arguments(rest)),
        ["check"] => ContentCheck.Run(),
        ["gallery", .. var rest] => GalleryVerb.Run(new Arguments(rest)),
        ["layout", .. var rest] => LayoutVerb.Run(new Arguments(rest)),
        ["bench", .. var rest] => BenchVerb.Run(new Arguments(rest)),
        ["soak", .. var rest] => SoakVerb.Run(new Arguments(rest)),
        ["firsts", .. var rest] => FirstUseVerb.Run(new Arguments(rest)),
        _ => throw new UsageException("Say what to do."),
    };
    return allWell ? 0 : 1;
}
catch (UsageException problem)
{
    // Reached from the verbs too, if one throws a UsageException; other exceptions are not caught
    // here.
    Console.Error.WriteLine(problem.Message);
    Console.Error.WriteLine(
        """
          list                                                  the playthroughs' names
          play NAME... [--seed N] [--data DIR] [--shots DIR]    play them; --shots opens a window and saves pictures
               [--size WxH]                                     the window's size, 1280x720 unless given
               [--newcomer]                                     within a person's limits: his pace, his aim, his view
          check                                                 the content check
          gallery DIR [NAME...]                                 pictures of everything, or of the sheets so named
          layout [NAME...]                                      what covers what on the gallery's screens, unseen
          bench [--window] [--seed N]                           how long things take; --window measures drawing too
          soak --minutes M [--seed N] [SCENE...]                a random player in each scene, or in those named
          firsts [NAME...] [--seed N] [--device]                what a first use costs a frame, played twice over
        """
    );
    return 2;
}
