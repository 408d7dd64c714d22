namespace Harrowdeep.Content;

internal static partial class Scores
{
    // The lobby: a quiet colony at night, a flute over soft keys.
    private const string Lobby = """
        tempo 90
        key D dorian
        swing 0.1
        room 0.8 0.55 0.35
        echo 3 0.4
        track kick kick gain=0.6
        track rim rim gain=0.5
        track shaker shaker gain=0.6
        track bass rel bass_sub oct=2 gain=0.9 send=0.05
        track keys chord epiano oct=4 gain=0.7 send=0.3
        track arp rel bell oct=5 gain=0.35 send=0.4 echo=0.3
        track lead key flute oct=5 gain=0.8 send=0.35 echo=0.25

        section A 4
        chords 1 3 4 7
        kick   x.........x.....
        rim    ....x.......x...
        shaker ..o...o...o...o.
        bass   /2 1 - - 5 1 - . 8?
        keys   x-------x-----x-
        lead   /2 5 - 4 3 1 - . . | 3 - 5 - 6 5 3 - | 4 - 3 2 1 - 2 3 | 2 - - - . . . .

        section B 4 from A
        chords 4 7 1 5
        arp    /2 1 5 8 5 10 8 5 3
        lead   /2 8 - 7 5 6 - 5 4 | 5 - 3 - 1 - . . | 4 5 6 8 7 - 5 - | 5 - - - - - . .

        section C 4 from A
        arp    /2 8 5 3 5 1 5 3 5
        lead   /2 5 - 8 - 7 - 5 - | 6 - 5 4 3 - . . | 4 - 6 - 5 4 3 2 | 1 - - - - - . .

        section D 4 from B
        kick   x.......x.......
        lead   /2 10 - 9 8 7 - 8 - | 9 - 8 7 5 - . . | 6 - 5 4 5 - 6 7 | 5 - - - - - - .

        form A B C D
        """;

    // The shop: a bright, easy swing of kalimba and plucks.
    private const string Shop = """
        tempo 100
        key Bb lydian
        swing 0.16
        room 0.6 0.5 0.3
        echo 3 0.3
        track kick kick gain=0.6
        track snap clap gain=0.35
        track hat hat gain=0.5
        track bass rel bass_pluck oct=2 gain=0.8 send=0.05
        track keys chord pad_warm oct=4 gain=0.6 send=0.3
        track plk rel pluck oct=4 gain=0.6 send=0.2 echo=0.2
        track lead key kalimba oct=5 gain=0.9 send=0.3 echo=0.3

        section A 4
        chords 1 2 1 5
        kick   x.....x...x.....
        snap   ....x.......x...
        hat    ..x...x...x...xx
        bass   1 . . . 1 . 5 . . . 1 . 3 . 5 .
        keys   x-------x-------
        plk    . . 5 . 3 . . 8 . 5 . . 3 . 1 .
        lead   /2 3 5 6 5 3 - 2 1 | 2 - 3 5 3 - . . | 3 5 8 7 6 5 3 5 | 2 - - - . . 1 2

        section B 4 from A
        chords 4 5 3 6
        lead   /2 6 - 5 6 8 - 6 5 | 5 - 3 2 3 - . . | 4 - 5 6 5 - 3 2 | 3 - - 2 1 - . .

        section C 4 from A
        hat    ..x.x.x...x.x.xx
        lead   /2 8 - 7 6 5 - 3 5 | 6 - 5 3 2 - . . | 3 5 6 8 10 - 8 6 | 5 - - - - - . .

        form A B A C
        """;

    // The result: a gentle, warm loop under the count-up.
    private const string Settle = """
        tempo 108
        key C major
        swing 0.08
        room 0.7 0.5 0.3
        echo 3 0.35
        track kick kick gain=0.6
        track clap clap gain=0.4
        track shaker shaker gain=0.6
        track bass rel bass_sub oct=2 gain=0.9
        track keys chord epiano oct=4 gain=0.7 send=0.3
        track bell rel bell oct=5 gain=0.4 send=0.4 echo=0.3
        track lead key flute oct=5 gain=0.7 send=0.3 echo=0.2

        section A 4
        chords 1 6 4 5
        kick   x.......x.......
        clap   ....x.......x...
        shaker o.o.o.o.o.o.o.o.
        bass   /2 1 - . 1 5 - . 5
        keys   x-----x---x-----
        bell   /2 1 3 5 8 5 3 5 8
        lead   /2 3 - 5 - 8 - 7 6 | 5 - 3 - 1 - . . | 4 - 6 - 5 - 4 3 | 2 - - - . . . .

        section B 4 from A
        chords 4 5 3 6
        lead   /2 6 - 5 - 4 - 3 - | 5 - 4 3 2 - . . | 3 - 4 - 5 - 8 7 | 8 - - - . . . .

        form A B A B
        """;
}
