namespace Varnu.Game;

/// <summary>The values of the room property "C0".</summary>
public static class RoomKind
{
    public const int TeamBattle = 0;
    public const int FreeForAll = 1;
    public const int Private = 3;

    /// <summary>Training or an outpost.</summary>
    public const int Solo = 4;
}

/// <summary>The shared properties, each in the type that it travels as. Setting one tells the room.</summary>
public static class RoomProperties
{
    extension(Room room)
    {
        /// <summary>The map, counted from <see cref="SceneId.FirstBattleMap"/>.</summary>
        public byte SpaceType => room.GetByte(RoomKey.SpaceType);

        /// <summary>The master's phase.</summary>
        public MatchPhase GState
        {
            get => (MatchPhase)room.GetByte(RoomKey.GState);
            set => room.Set(RoomKey.GState, (byte)value);
        }

        public byte ScoreOf(int team) => room.GetByte(team == Teams.Blue ? RoomKey.ScoreB : RoomKey.ScoreR);

        /// <summary>The player who carries a team's flag, or 0.</summary>
        public int CarrierOf(int flag) => room.GetInt(FlagKey(flag));

        public void SetCarrier(int flag, int actor) => room.Set(FlagKey(flag), actor);

        /// <summary>The first spawn slot below a limit that nobody holds.</summary>
        public byte? FreeSlot(int limit)
        {
            for (byte slot = 0; slot < limit; slot++)
                if (!Main_menu.Get32Bool(room.GetInt(RoomKey.Group1), slot)) return slot;
            return null;
        }

        public void MarkSlot(byte slot, bool taken, string mask = RoomKey.Group1) =>
            room.Set(mask, Main_menu.Set32Bool(room.GetInt(mask), taken, slot));
    }

    extension(RoomPlayer player)
    {
        public byte Kills => player.GetByte(PlayerKey.Kills);
        public byte Deaths => player.GetByte(PlayerKey.Death);
        public byte Assists => player.GetByte(PlayerKey.Asist);
        public byte Rank => player.GetByte(PlayerKey.Rank);

        /// <summary>The player's vote for the next map.</summary>
        public byte Map
        {
            get => player.GetByte(PlayerKey.Map);
            set => player.Set(PlayerKey.Map, value);
        }

        /// <summary>One of <see cref="Teams"/>.</summary>
        public byte Team
        {
            get => player.GetByte(PlayerKey.Team);
            set => player.Set(PlayerKey.Team, value);
        }

        /// <summary>The player's spawn slot.</summary>
        public byte SpawnNum
        {
            get => player.GetByte(PlayerKey.SpawnNum);
            set => player.Set(PlayerKey.SpawnNum, value);
        }

        public void ClearTally() =>
            player.Set((PlayerKey.Kills, (byte)0), (PlayerKey.Asist, (byte)0), (PlayerKey.Death, (byte)0));
    }

    private static string FlagKey(int flag) => flag == Teams.Blue ? RoomKey.FlagB : RoomKey.FlagR;
}
