#!/usr/bin/env bash
# Heaven's shop, played through the game: a returning player with 500 coins opens the lounge from the climb's heaven
# button, buys the first two decorations with coins, places the third by watching the video to its end, then finds
# the fourth too dear. Prints the frame figures of the run, what the store holds after it and what the services wrote.
# Needs a display (DISPLAY set) or xvfb-run.
set -euo pipefail
cd "$(dirname "$0")/.."
data=$(mktemp -d)
trap 'rm -rf "$data"' EXIT
cat >"$data/prefs.json" <<'JSON'
{"isOldDataMapped": {"type": "int", "value": 1}, "CurrentScene": {"type": "int", "value": 1},
 "IsGoingToHeavenFirstTime": {"type": "int", "value": 1}, "hasComeByCompletingLife": {"type": "int", "value": 0},
 "HasUserConsented": {"type": "int", "value": 1}, "Coins": {"type": "int", "value": 500}}
JSON
cat >"$data/buy.txt" <<'SCRIPT'
# The buy button returns 2.3 s after each purchase; the video plays for 5 s.
1.5 tap UpgradeButton
4.5 tap UpgradeButton
7.5 tap UpgradeButton
14.5 tap UpgradeButton
SCRIPT
run=(dotnet run --project src/Skyrung.Desktop -- --data-dir "$data" --fixed-step --frames 1020 --script "$data/buy.txt" --stats)
if [ -z "${DISPLAY:-}" ]; then run=(xvfb-run -a -s "-screen 0 1280x1024x24" "${run[@]}"); fi
"${run[@]}" >"$data/run.log" 2>&1 || { tail -20 "$data/run.log"; exit 1; }
grep -E '^(frames|frame time|gc collections|allocated|peak working set)' "$data/run.log"
python3 - "$data" <<'PY'
import json, os, sys
data = sys.argv[1]
prefs = json.load(open(os.path.join(data, "prefs.json")))
value = lambda key, default=0: prefs.get(key, {}).get("value", default)
print(f"heavenItemIndex {value('heavenItemIndex')} (3 expected), Coins {value('Coins')} (500 - 150 - 200 = 150 expected), "
      f"CurrentScene {value('CurrentScene')} (1: quitting in heaven reopens it)")
kit = os.path.join(data, "analytics", "kit.jsonl")
videos = [json.loads(l) for l in open(kit)] if os.path.exists(kit) else []
placed = [e["parameters"]["RV_Type"]["string"] for e in videos if e["name"] == "RV_Placement"]
print("rewarded placements granted:", ", ".join(placed) or "none")
PY
grep -c 'Rewarded not loaded' "$data/skyrung.log" | sed 's/^/videos asked for with none ready: /'
