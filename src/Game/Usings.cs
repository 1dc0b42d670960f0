global using static Homeroom.Game.Phrases;
global using static Homeroom.Game.RosterLayout;
global using static Homeroom.Game.Timers;
